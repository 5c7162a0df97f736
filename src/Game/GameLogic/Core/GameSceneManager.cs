namespace GameLogic.Core;

/// <summary>Changes scenes: closes the old one's screens, loads behind the loading bar, and sets the new one up.</summary>
public sealed class GameSceneManager : MonoSingleton<GameSceneManager>
{
    private SceneLoad? operation;
    private string? nextScene;

    /// <summary>The progress of the current load, from 0 to 1.</summary>
    public float loadingProgress
    {
        get;
        private set
        {
            field = value;
            App.loadingProgress = value * 100;
        }
    }

    public string currentScene { get; private set; } = "";

    public bool IsLoading => operation is not null;

    /// <summary>A request for the scene being loaded is ignored; one for another scene waits for that load to end.</summary>
    public void ChangeScene(string sceneName)
    {
        if (operation is not null)
        {
            nextScene = sceneName == operation.Name ? null : sceneName;
            return;
        }

        string openScene = Scenes.ActiveName;
        if (openScene == sceneName)
            LogUtl.LogFramework($"Scene: {sceneName} is loaded");
        this.SendNotice(SystemEvent.SCENE_CLOSEING, openScene);
        SceneClose(openScene);

        // Every other way from one town to the next resets the managers on the road.
        if (IsTown(openScene) && IsTown(sceneName))
            GameManager.Inst.ManagerReset();
        StartRoutine(LoadScene(sceneName));
    }

    protected override void DoRegistNotice(bool isRegist) =>
        this.RegistNotice<string>(isRegist, SystemEvent.OPEN_SCENE, ChangeScene);

    private static bool IsTown(string sceneName) => sceneName is SceneName.City or SceneName.Fight or SceneName.Fight3D;

    private void SceneClose(string sceneName)
    {
        if (IsTown(sceneName))
        {
            this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.GameTop);
            this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.City);
            this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.Guide);
            GameManager.Inst.isGameRun = false;
        }

        this.SendNotice(SystemEvent.CLOSE_ALL_WINDOW);
        this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.LoadingBar);
    }

    private IEnumerable<Wait> LoadScene(string sceneName)
    {
        SceneLoad load = operation = Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            loadingProgress = load.Progress;
            yield return Wait.NextFrame;
        }

        (currentScene, loadingProgress, load.AllowActivation) = (sceneName, 1, true);
        do
        {
            // The scene's components get their first frame before anything is built on them.
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
        while (!load.IsDone);

        (string? next, nextScene, operation) = (nextScene, null, null);
        SceneOpen(sceneName);
        if (next is not null)
            ChangeScene(next);
    }

    private void SceneOpen(string sceneName)
    {
        if (sceneName == SceneName.Again)
        {
            this.SendNotice(SystemEvent.OPEN_MODULE, GameManager.StartScreen);
            GameManager.Inst.ManagerReset();
        }
        else if (IsTown(sceneName))
        {
            OpenTown();
        }

        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.LoadingBar);
        this.SendNotice(SystemEvent.SCENE_OPEN_COMPLETE, sceneName);
    }

    private void OpenTown()
    {
        GameManager.Inst.Init();
        GameManager.Inst.isGameRun = true;
        Compensation.Deliver();
        SoundUtl.Inst.PlayPlaceMusic();
        this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.GameTop);
        this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.City);
        this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.Guide);
    }
}
