/*
 * Lets the player change volumes and damage numbers, or abandon the run. Each control writes to
 * PlayerDataProxy as it changes, and Reset saves the file. Startup pauses the fight and Reset
 * resumes it, so the two must stay paired. Abandoning goes through a confirmation, then closes
 * this screen and hands AbandonRun to GiveUp.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.Setting;

/// <summary>Volumes, damage numbers and giving up. The game is paused while it is open.</summary>
public partial class UI_SettingMain : IContainer
{
    public void InitPanel(object? args)
    {
        // With a maximum of 1 the bar's value is the volume itself, and no conversion is needed in
        // either direction.
        bar_BGM.Max = bar_Effect.Max = 1;
        bar_BGM.Value = PlayerDataProxy.Inst.BgVolume;
        bar_Effect.Value = PlayerDataProxy.Inst.EffectVoice;
        btn_hitTxtShow.Selected = PlayerDataProxy.Inst.HitTxtShow;
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, img_Mask.Clicked, ClosePanel);
        this.RegistListener(isRegist, btn_Go.Clicked, ClosePanel);
        this.RegistListener(isRegist, bar_BGM.Changed, ChangeBGM);
        this.RegistListener(isRegist, bar_Effect.Changed, ChangeEffect);
        this.RegistListener(isRegist, btn_hitTxtShow.Changed, ChangeTxtShowState);
        this.RegistListener(isRegist, btn_Again.Clicked, AbandonGame);
    }

    public void Startup() => EcsFightManager.Inst.PauseGame(true);

    // Settings are saved at once, so that nothing set here waits on the next save of the run.
    public void Reset()
    {
        EcsFightManager.Inst.PauseGame(false);
        DataFileManager.Inst.SaveFile();
    }

    private void ClosePanel() => this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.Setting);

    private void ChangeBGM()
    {
        PlayerDataProxy.Inst.SetBgVoice((float)bar_BGM.Value);
        SoundUtl.Inst.ChangeBgVoice();
    }

    private void ChangeEffect()
    {
        PlayerDataProxy.Inst.SetEffectVoice((float)bar_Effect.Value);
        Stage.SoundVolume = PlayerDataProxy.Inst.EffectVoice;
    }

    private void ChangeTxtShowState() => PlayerDataProxy.Inst.HitTxtShow = btn_hitTxtShow.Selected;

    private void AbandonGame()
    {
        // A fight-forever run is not marked as failed and asks no question: it goes straight to
        // the Again scene.
        if (FightDataProxy.Inst.BattleVo is { isFightForever: true })
        {
            this.SendNotice(SystemEvent.OPEN_SCENE, SceneName.Again);
            ClosePanel();
            return;
        }

        // The question is passed through DroppedExpeditions before it is shown, so its final
        // wording may differ from the plain confirmation text.
        string question = DroppedExpeditions.Below(LanguageUtl.GetL(LanIds.AbandonRunConfirm));
        MsgUtl.ShowAlert2(LanguageUtl.GetL(LanIds.AlertTitle), question, SureAbandonGame);
    }

    private void SureAbandonGame()
    {
        // First, because closing resumes the game and the run result pauses it.
        ClosePanel();
        GiveUp.Inst.Make(AbandonRun);
    }

    private void AbandonRun()
    {
        // A running fight is ended by its own manager, told that this was an abandonment. Outside
        // a fight the run is marked failed here and the notice is sent directly; with no run there
        // is nothing to mark, but the notice still goes out.
        if (EcsFightManager.Inst.isRunning)
        {
            EcsFightManager.Inst.LevelFailed(isAbadon: true);
            return;
        }

        FightDataProxy.Inst.BattleVo?.isFail = true;
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
    }
}
