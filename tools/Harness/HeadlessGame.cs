using GameLogic.LogicUI.CreateRole;
using GameVersion;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Storage;

namespace Varnholt.Harness;

/// <summary>The whole game without a window. It is made at the welcome screen, and its methods lead on from there.</summary>
public sealed class HeadlessGame : INotice
{
    /// <summary>The general that every new player is given first.</summary>
    public const int FirstGeneral = UI_CreateRoleMain.FirstGeneralId;

    /// <param name="seed">The same seed and the same input give the same game.</param>
    /// <param name="store">An earlier game's <see cref="HeadlessHost.Store"/>, to start on its save.</param>
    /// <param name="prepare">Runs on the fresh process before the game starts: mount fixtures or set flags here.</param>
    public HeadlessGame(int seed = 1, IPreferenceStore? store = null, Action? prepare = null)
    {
        Host = new HeadlessHost(seed, store);
        Player = new ScriptedPlayer(Host);
        prepare?.Invoke();
        GameApplication.Start();
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public ScriptedPlayer Player { get; }

    /// <summary>For <c>prepare</c>: replaces the files of the tables given by file key, such as "leveldictable".</summary>
    public static void OverrideTables(params (string FileKey, string Json)[] tables) => AssetFiles.Mount(
        tables.Aggregate(new MemoryAssetSource(), (files, table) => files.Add(AssetPath.JsonTable(table.FileKey), table.Json)));

    /// <summary>Starts the game as the welcome screen would, and runs until the first screen is in view.</summary>
    public HeadlessGame Boot()
    {
        GameInit.Inst!.SelectModelHandler(WelcomeModule.OfflineChoice);
        RunUntil(() => App.inited, "the loading scene");
        return Settle();
    }

    /// <summary>Boots if need be, and goes into the saved town or founds one, passing over the screens that lead there.</summary>
    public HeadlessGame EnterTown(int? battleId = null)
    {
        if (!App.inited)
            Boot();
        if (battleId is { } id)
            PlayerDataProxy.Inst.battleDicVo = DicManager.Inst.BattleDicTable.Get(id);
        if (PlayerDataProxy.Inst.IsNewPlayer)
            CreateRole();
        if (FightDataProxy.Inst.BattleVo is null && PlayerDataProxy.Inst.battleDicVo is { } chosen)
            FightDataProxy.Inst.BattleId = chosen.Id;

        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.CreateRole);
        return OpenScene(SceneName.City);
    }

    public HeadlessGame OpenScene(string sceneName)
    {
        this.SendNotice(SystemEvent.OPEN_SCENE, sceneName);
        return Settle();
    }

    /// <summary>Opens a screen by its notice and returns its main panel.</summary>
    public T OpenModule<T>(string moduleName) where T : Panel
    {
        this.SendNotice(SystemEvent.OPEN_MODULE, moduleName);
        return Settle().MainPanel<T>(moduleName);
    }

    public T MainPanel<T>(string moduleName) where T : Panel =>
        GameUIManager.Inst.GetModule(moduleName)?.panel as T
        ?? throw new InvalidOperationException($"{moduleName} is not loaded.");

    /// <summary>Runs until no scene is loading, no screen is opening and the loading bar is gone.</summary>
    public HeadlessGame Settle()
    {
        GameUIManager screens = GameUIManager.Inst;
        RunUntil(
            () => !GameSceneManager.Inst.IsLoading && screens.IsIdle && !screens.HasOpen(ModuleName.LoadingBar), "the screens");
        return this;
    }

    /// <summary>Closes the game as the window would, which saves it, and starts it again on that save.</summary>
    public HeadlessGame Restart(int seed = 1, Action? prepare = null)
    {
        Application.ShutDown();
        return new HeadlessGame(seed, Host.Store, prepare);
    }

    private static void CreateRole()
    {
        PlayerDataProxy.Inst.PlayerName = "刘安";
        GeneralDataProxy.Inst.VisitGeneral(FirstGeneral);
        GeneralDataProxy.Inst.SelectFirstGeneral(FirstGeneral);
    }

    private void RunUntil(Func<bool> condition, string awaited)
    {
        if (!Host.RunUntil(condition))
            throw new TimeoutException($"Waited in vain for {awaited}, after: {Host.LogLines.LastOrDefault()}");
    }
}
