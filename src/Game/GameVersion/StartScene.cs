namespace GameVersion;

/// <summary>Makes sure that the application begins in its start-up scene.</summary>
public static class StartScene
{
    public static void Initialize()
    {
        if (Scenes.ActiveName != SceneName.Init)
            Scenes.Load(SceneName.Init);
    }
}
