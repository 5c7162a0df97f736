/*
 * Follows one game on the second scenario from its town through the chapter map to an expedition,
 * the question of giving up and the adviser. The game is first put into a later run, then moved on
 * by won levels and given generals, because the map and the expedition need them. The steps share
 * one screen state, so each helper closes what would stand in the way of the next.
 */
using GameLogic.LogicUI.EcsFight;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>
/// A later run, on the second scenario: its tabs, the walls' cards, its chapter map and selector, an expedition asked
/// for, giving up while it is out, and the adviser's word on a new general.
/// </summary>
internal sealed class PassShots : ShotScript, INotice
{
    private const int Pass = 2;
    private const int LevelsWon = 5;
    private const int WallsCard = 4;
    private const int BountyRow = 20;
    private const float LongCountdown = 5999;

    private HeadlessGame game = null!;

    protected override void Run()
    {
        game = new HeadlessGame().EnterTown(Pass);
        PlayerDataProxy.Inst.PlayeAgain();
        // The long countdown is set before the first picture, so that it is already in force while
        // the town is shown.
        FightDataProxy.Inst.BattleVo!.warningTime = LongCountdown;
        Shoot("town");
        Shoot("talent-tip", "prestigeBar");
        Tap("btn_Build", "城防");
        game.Player.Find<ListView>("list_Card").ScrollTo(WallsCard);
        Shoot("walls");
        game.Player.Tap("btn_City");

        game.SkipLevels(LevelsWon);
        Retinue.Recruit(4);
        // Half the top level leaves each general room to grow.
        GeneralDataProxy.Inst.GeneralVos.ForEach(general => Retinue.SetLevel(general, Retinue.TopLevel(general) / 2));
        game.OpenModule<UI_EcsFightMain>(ModuleName.EcsFight);
        Shoot("map");
        Shoot("selector", "chapter_4");
        Shoot("history", "ChapterPanel/btn_Close", "btn_History");
        game.Player.Find<ListView>("list_History").ScrollTo(BountyRow);
        Shoot("history-bounty");
        game.Player.Tap("EcsFightHistoryPanel/btn_Close");
        ShowExpedition();
        ShowGiveUp();
        GuideDataProxy.Inst.NextGuide(GuideIds.TechnologyDialog);
        Shoot("adviser");
    }

    private void ShowExpedition()
    {
        Tap("chapter_4", "ChapterPanel/btn_Hook", "HookPanel/list_General/0", "btn_Select", "4小时");
        Shoot("expedition-ask", "HookPanel/btn_Hook");
        Shoot("expedition-away", "AlertPanel/btn_Sure");
        // Closes the whole fight module, since the next step taps the city's tab. The expedition
        // stays out while giving up is photographed.
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.EcsFight);
    }

    private void ShowGiveUp()
    {
        game.Player.Tap("btn_City");
        Shoot("give-up", "btn_Setting", "btn_Again");
        // Only the question is wanted: confirming would end the run that the adviser's picture
        // still needs.
        game.Player.Tap("AlertPanel/btn_Cancel");
        game.Player.Tap("SettingMain/btn_Close");
    }

    private void Tap(params string[] paths) => game.Player.TapInTurn(paths);

    private void Shoot(string name, params string[] taps)
    {
        Tap(taps);
        game.Player.Wait(0.5f);
        Save("pass-" + name);
    }
}
