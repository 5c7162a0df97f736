using Varnholt.Engine.Assets;

namespace GameVersion;

/// <summary>The start-up component: shows the welcome window, has the assets checked, and opens the loading scene.</summary>
public sealed class GameInit : SceneComponent
{
    private const int FrameRate = 60;
    private const string LoadingScene = "Scenes/Loading";

    private static readonly Vector2 DesignSize = new(720, 1280);

    public AssetPlayMode playMode { get; set; }

    /// <summary>Read UI packages straight from their folders, without the asset check.</summary>
    public bool isUseEditorLoad { get; set; } = true;

    private WelcomeModule? welcome;
    private UI_Backdrop? backdrop;

    /// <summary>Null until the start-up scene of the current game has loaded.</summary>
    public static GameInit? Inst
    {
        get => GameContext.Current.Find<GameInit>();
        private set => GameContext.Current.Keep(value);
    }

    /// <summary>Creates the main component of a built-in UI package.</summary>
    public static Panel CreateModuleUI(string pkgName)
    {
        UiPackage package = UiPackages.Add(AssetPath.BuiltIn + pkgName);
        return package.FindItem(pkgName + "Main")?.CreateWidget() as Panel
            ?? throw new AssetException(AssetPath.BuiltIn + pkgName, "the package has no main component");
    }

    public void SelectModelHandler(int selectedIndex)
    {
        isUseEditorLoad = selectedIndex == WelcomeModule.EditorChoice;
        playMode = isUseEditorLoad ? AssetPlayMode.Host : AssetPlayMode.Offline;
        CheckVersion();
    }

    public void CheckVersion()
    {
        // Hidden first: a check that fails at once shows the window again.
        welcome?.Hide();
        if (backdrop is null)
            StartRoutine(HoldBackdrop());
        if (isUseEditorLoad)
        {
            VersionCheckComplete();
            return;
        }

        VersionResManager check = VersionResManager.Inst;
        check.versionCheckComplete = check.versionCheckComplete - VersionCheckComplete + VersionCheckComplete;
        check.versionCheckFailed = VersionCheckFailed;
        check.CheckVersion();
    }

    protected override void OnWake()
    {
        Inst = this;
        Owner.SurvivesSceneChange = true;
        InitArgs();
        OpenWelcomeWindow();
        SoundUtl.DecodeMusicAhead();
    }

    private static void InitArgs()
    {
        Application.TargetFrameRate = FrameRate;
        Stage.DesignSize = DesignSize;

        // The start button clicks like every other, at the volume that the player chose, though the save is read later.
        SoundUtl.UseClickSound(SavedVolumes.EffectVoice());
    }

    // On a slow machine the bar may be closed again before any frame sees it open.
    private static bool HasGameTakenOver() =>
        App.inited && (GameUIManager.Inst.HasOpen(ModuleName.LoadingBar) || GameUIManager.Inst.IsIdle);

    private void OpenWelcomeWindow()
    {
        WelcomeBinder.BindAll();
        welcome = new WelcomeModule((UI_WelcomeMain)CreateModuleUI("Welcome"));
        welcome.Show(SelectModelHandler);
    }

    private IEnumerable<Wait> HoldBackdrop()
    {
        backdrop = Stage.Root.InsertChild(UI_Backdrop.CreateInstance(), 0);

        // A broken loading chain never resumes, and would leave the player facing the backdrop.
        Application.UnhandledError += Application.Abort;
        yield return Wait.Until(HasGameTakenOver);
        Application.UnhandledError -= Application.Abort;
        backdrop.Dispose();
    }

    private void VersionCheckComplete() => Scenes.Load(LoadingScene);

    private void VersionCheckFailed(string error)
    {
        welcome?.Show(SelectModelHandler);
        welcome?.ShowError(error);
    }
}
