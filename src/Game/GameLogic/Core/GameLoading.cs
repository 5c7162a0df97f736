/*
 * Runs start-up as a chain of callbacks from the moment the component wakes: configuration,
 * managers, saved data, then the layer root and the shared interface package, and last the first
 * screen. Each load starts the next stage when it completes, so a step must not be moved ahead of
 * the one that creates what it uses. Two routines and a timer finish the loading bar, the late
 * messages and the music after the chain has returned.
 */
using GameLogic.LogicUI;
using GameLogic.LogicUI.LoadingBar;
using GameVersion;

namespace GameLogic.Core;

/// <summary>Builds the running game when the loading scene opens: managers, tables, saved data, and the first screen.</summary>
public sealed class GameLoading : MonoSingleton<GameLoading>
{
    private const float BarFillSeconds = 0.3f;
    private const float BarCloseSeconds = 0.5f;
    private const float SettleSeconds = 1f;

    protected override void OnWake()
    {
        base.OnWake();
        App.isUseEditorLoad = GameInit.Inst?.isUseEditorLoad ?? false;
        GameConfigManager.Inst.LoadConfig(GameConfigLoadComplete);
    }

    private void GameConfigLoadComplete()
    {
        GameSceneManager.EnsureCreated();
        GameUIManager.EnsureCreated();
        GameManager.EnsureCreated();
        _ = DicManager.Inst;
        SoundUtl.EnsureCreated();
        LoadData();
        InitArgs();
        GuiPreloading();
    }

    private static void LoadData()
    {
        DataFileManager.Inst.InitData();
        VersionRule update = DataFileManager.Inst.TakeVersion();
        PlayerDataProxy player = PlayerDataProxy.Inst;
        // Or-assignment keeps a reward that is still owed: a flag that is already true stays true
        // when this start brings no update.
        player.hasUpdateReward |= update.IsUpdate;
        player.hasDeleteReward |= update.HasWiped;
        DataProxyManager.Inst.InitData();
        LogUtl.LogFramework("存档加载完毕！");
        if (update.HasWiped)
            player.ResetNatural();
    }

    private static void InitArgs()
    {
        App.stage = Stage.Root;
        SoundUtl.UseClickSound(PlayerDataProxy.Inst.EffectVoice);
        LogUtl.LogFramework("InitApp: complete! targetFrameRate " + Application.TargetFrameRate);
    }

    private void GuiPreloading()
    {
        // Goes first, because until the layer root has opened every layer falls back to the
        // stage's root; requests are opened one at a time, in the order they were queued.
        this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.Layer);
        this.SendNotice(SystemEvent.OPEN_MODULE_TAG, ModuleName.LoadingBar, LoadingBarModule.AutoRunTag);
        LogicUI.Common.CommonBinder.BindAll();
        ResManager.Inst.LoadUIRes(PackageName.Common, CommonResLoadComplete);
    }

    private void CommonResLoadComplete()
    {
        // From here on GameManager saves when the focus is lost; until then it skips that save, as
        // the data may not be loaded yet.
        App.inited = true;
        AddComponent();
        AsyncGameEnter();
    }

    private static void AddComponent()
    {
        MonoUtl.EnsureCreated();
        UIPoolUtl.EnsureCreated();
        CameraManager.Inst.Init();
    }

    private void AsyncGameEnter()
    {
        StartRoutine(FillLoadingBar());
        // Counts from now, not from the end of the fill: if the bar is already open, 0.3 of the
        // 0.5 seconds go to filling it and 0.2 show it full.
        TimerUtl.Inst.Regist(BarCloseSeconds, 1, () => this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.LoadingBar));
        OpenFirstScreen();

        // Without an owner, because the player may leave this scene within the second.
        Routine.Start(Settle());
    }

    private IEnumerable<Wait> FillLoadingBar()
    {
        // At the first start the bar is still in the queue, and would not hear.
        yield return Wait.Until(() => GameUIManager.Inst.HasOpen(ModuleName.LoadingBar));
        this.SendNotice(NoticeEvent.LOADING_RUN_END_AND_WAIT, UI_LoadingBarMain.Full, BarFillSeconds);
    }

    private void OpenFirstScreen()
    {
        // A new game has opened the role flow itself.
        if (GameManager.Inst.TakeNewGameMark())
            return;

        bool isNewPlayer = PlayerDataProxy.Inst.IsNewPlayer;
        // A new player starts with the first battle of the table, so the table must not be empty.
        if (isNewPlayer)
            PlayerDataProxy.Inst.battleDicVo = DicManager.Inst.BattleDicTable.DataList[0];
        this.SendNotice(SystemEvent.OPEN_MODULE, isNewPlayer ? ModuleName.CreateRole : GameManager.StartScreen);
    }

    private IEnumerable<Wait> Settle()
    {
        // Longer than the half second after which the bar is told to close, so the warning and the
        // reward come after that.
        yield return Wait.RealSeconds(SettleSeconds);
        if (DataFileManager.Inst.TakeLoadWarning() is { } warning)
            RuleWords.ShowLoadWarning(warning);
        if (PlayerDataProxy.Inst.hasUpdateReward)
            this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.UpdateReward);
        SoundUtl.Inst.PlayPlaceMusic();
    }
}
