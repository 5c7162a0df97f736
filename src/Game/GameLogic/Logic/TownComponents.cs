/*
 * Makes the town and camera component types known to ComponentTypes, one Register call for each,
 * so a further component that scenes or prefabs are to name needs its own line in Register.
 */
namespace GameLogic.Logic;

/// <summary>The components of town and cameras that scenes and prefabs may name.</summary>
public static class TownComponents
{
    public static void Register()
    {
        ComponentTypes.Register<BuildBox>();
        ComponentTypes.Register<EcsWorld>();
        ComponentTypes.Register<PrefabsAuthoring>();
        ComponentTypes.Register<SceneLoaderAuthoring>();
        ComponentTypes.Register<CameraRegister>();
        ComponentTypes.Register<CameraAdd>();
        ComponentTypes.Register<CameraMove>();
        ComponentTypes.Register<CameraRound>();
        ComponentTypes.Register<EcsCameraManager>();
        ComponentTypes.Register<SeekPlayer>();
    }
}
