using GameVersion;

namespace GameLogic.Core;

/// <summary>The game's one entry point, for the desktop window and for headless runs alike.</summary>
public static class GameApplication
{
    /// <summary>Call it once the host has opened the preferences. The welcome screen is up after the next frame.</summary>
    public static void Start()
    {
        RegisterComponents();
        StartScene.Initialize();
    }

    /// <summary>Makes the game's components known to scene and prefab files.</summary>
    public static void RegisterComponents()
    {
        ComponentTypes.Register<GameInit>();
        ComponentTypes.Register<VersionResManager>();
        ComponentTypes.Register<GameLoading>();
        ComponentTypes.Register<ReportUtl>();
        ComponentTypes.Register<World3D>();
        TownComponents.Register();
    }
}
