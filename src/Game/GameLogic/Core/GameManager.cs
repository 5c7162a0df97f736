namespace GameLogic.Core;

/// <summary>Sets a town up and tears it down, starts new games, and saves soon after gains and when the focus is lost.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    private readonly SaveSoon saveSoon = new();

    /// <summary>True while a town scene is open; the simulation stands still otherwise.</summary>
    public bool isGameRun { get; set; }

    private int screenSizeVer;
    private bool isNewGameUnderWay;

    /// <summary>The screen for a returning player: carry on with the saved battle, or else choose one.</summary>
    public static string StartScreen => FightDataProxy.Inst.BattleVo is null ? ModuleName.BattleChoose : ModuleName.Login;

    protected override int UpdateOrder => ManagerOrder.Game;

    /// <summary>Builds the town of the running battle in the scene that has just opened.</summary>
    public void Init()
    {
        MapManager.Inst.LoadMap();
        TechnologyManager.Inst.Init();
        BuildDataProxy.Inst.UpdateMaxPeopleNum();
        if (!BuildDataProxy.Inst.IsResInit)
        {
            BuildDataProxy.Inst.IsResInit = true;
            GameResFormat();
        }

        EcsFightManager.Inst.Init();
        TimeDataProxy.Inst.RecoverTime();
        TownManager.Inst.Init();
        HumanManager.Inst.Init();
        TimeDataProxy.Inst.Clear();
    }

    public void ManagerReset()
    {
        TechnologyManager.Inst.Clear();
        TimeDataProxy.Inst.PauseTime();
        CameraManager.Inst.Reset();
        UnitVoManager.Inst.Clear();
        TownManager.Inst.Clear();
        HumanManager.Inst.Clear();
        EcsFightManager.Inst.Clear();
        CityBuildPreview.Inst.Clear();
        EcsManager.Inst.Clear();
    }

    /// <summary>Gives up the saved run and begins the role flow for the battle that the player has chosen.</summary>
    public void NewGame()
    {
        DataFileManager.Inst.ResetFile();
        DataProxyManager.Inst.Reload();
        ManagerReset();
        isNewGameUnderWay = true;
        this.SendNotice(SystemEvent.GAME_NEW);
        this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.CreateRole);
        this.SendNotice(SystemEvent.OPEN_SCENE, SceneName.Loading);
        isGameRun = false;
    }

    /// <summary>True once for each <see cref="NewGame"/>.</summary>
    internal bool TakeNewGameMark() => Interlocked.Exchange(ref isNewGameUnderWay, false);

    protected override void OnWake()
    {
        base.OnWake();
        Application.UnhandledError += OnUnhandledExceptionEventHandler;
        Application.FocusChanged += SaveOnLeaving;
    }

    protected override void OnUpdate()
    {
        saveSoon.Honour();
        if (Input.WasKeyPressed(Key.Escape))
            this.SendNotice(NoticeEvent.OPEN_QUIT_MODULE);

        if (screenSizeVer != Stage.SizeVersion)
        {
            screenSizeVer = Stage.SizeVersion;
            this.SendNotice(SystemEvent.GAME_RESIZE);
        }
    }

    private static void OnUnhandledExceptionEventHandler(Exception error) =>
        LogUtl.LogWarning("OnUnhandledExceptionEventHandler: " + error);

    private static void SaveOnLeaving(bool hasFocus)
    {
        if (!hasFocus && App.inited)
            DataFileManager.Inst.SaveFile();
    }
}
