/*
 * Checks loading, pooling and logging against assets held in memory. The constructor mounts the
 * source with one skill and one build model, and tests add further assets to the same mounted
 * source before they load them. Log lines collected by the host show which failures are reported
 * and which only return null.
 */
using Varnholt.Engine.Assets;

namespace Varnholt.Game.Tests.Frame;

public class ResourceTests
{
    private readonly HeadlessHost host = new();
    private readonly MemoryAssetSource files = new();

    public ResourceTests() => AssetFiles.Mount(files.Add(AssetPath.Skill("Spark"), "{}").Add(AssetPath.Build("Hut"), "{}"));

    [Fact]
    public void ThePoolGivesTheLastLivingModelBack()
    {
        SceneObject[] models = [.. Enumerable.Range(0, 3).Select(_ => ResUtl.GetSkillModel("Spark")!)];
        foreach (SceneObject model in models)
            ResUtl.ReturnSkillModel("Spark", model);
        models[2].Destroy();
        host.Step();

        // The models went back in the order 0, 1, 2, and the last one is destroyed, so the pool
        // must skip it and give out 1.
        Assert.Same(models[1], ResUtl.GetSkillModel("Spark"));
        // A pooled model stays switched off until it is given out again.
        Assert.Equal((false, true), (models[0].IsActive, models[1].IsActive));
    }

    [Fact]
    public void AnEffectPoolDoublesWhenDryAndStartsAfreshInEachScene()
    {
        // The scene is empty, so the top objects counted below, apart from those that survive
        // scene changes, are the pool's models.
        files.Add("Assets/AssetBundles/Scenes/Field.scene", "{}");
        // Later rounds must count 8 again: models of the previous scene are gone with it and must
        // not be handed out. The round is part of the compared pair, so a failure names it.
        for (int scene = 0; scene < 3; scene++)
        {
            Scenes.Load("Field");
            host.Step();

            SceneObject[] taken = [.. Enumerable.Range(0, 5).Select(_ => ResUtl.TakeSkillModel("Spark", static _ => { })!)];

            // One, one more, two more, then four more for the fifth.
            Assert.Equal((scene, 8), (scene, Scenes.TopObjects.Count(top => !top.SurvivesSceneChange)));
            Assert.All(taken, model => Assert.True(model.IsActiveInScene));
        }
    }

    [Fact]
    public void ABuildModelTakesItsOffsetAndScale()
    {
        SceneObject model = ResUtl.CreateBuildModel("Hut", null, "2.5;-1", 2)!;
        // The two numbers of "2.5;-1" are x and z, with the height left at 0. The single scale
        // applies to all three axes.
        Assert.Equal((new Vector3(2.5f, 0, -1), new Vector3(2)), (model.LocalPosition, model.LocalScale));
    }

    [Fact]
    public void AMissingOrMistypedAssetIsNull()
    {
        Assert.Null(ResManager.Inst.LoadAssetSync<string>(AssetPath.Skill("Spark")));
        Assert.Null(ResUtl.GetSkillModel("Absent"));
        // Only the absent model is logged. Asking for an existing asset as the wrong type gives
        // null without a line.
        Assert.Contains("Absent.prefab", Assert.Single(host.LogLines));
    }

    [Fact]
    public void ABuiltInResourceKeepsTheTypeItWasFirstLoadedAs()
    {
        App.isDebug = true;
        files.Add(AssetPath.BuiltIn + "Notes/Hello.txt", "你好");
        Assert.Equal("你好", ResManager.Inst.LoadResource<string>("Notes/Hello"));
        // The text is kept from the first load, so a request for bytes gets null and a logged type
        // conflict, not a second reading.
        Assert.Null(ResManager.Inst.LoadResource<byte[]>("Notes/Hello"));
        Assert.Contains("资源类型冲突", Assert.Single(host.LogLines));
    }

    [Fact]
    public void AConfigurationAssetOverridesOnlyTheFieldsItNames()
    {
        files.Add(AssetPath.Config("GameConfig"), """{ "separatorColon": "=" }""");
        GameConfig? config = null;
        GameConfigManager.Inst.LoadConfig(() => config = GameConfigManager.Inst.gameConfig);
        // The separator comes from the asset, while the width of 720 is the default it does not
        // mention. If the callback had not run by now, config would be null and the comparison
        // would fail.
        Assert.Equal(("=", 720), (config?.separatorColon, config?.desWidth));
        Assert.Empty(host.LogLines);
    }

    [Fact]
    public void OnlyTheEditorLogWarningsAndErrorsSpeakOutsideDebugMode()
    {
        LogUtl.Log("silent");
        LogUtl.LogError("error");
        LogUtl.LogWarning("warning");
        LogUtl.LogEditor("a", LogUtl.LogType.Red);
        App.isDebug = true;
        // This stays silent even in debug mode, and a colour value of 9 below comes out white.
        LogUtl.LogFile("silent");
        LogUtl.Log("b", (LogUtl.LogType)9);
        Assert.Equal(
            ["error", "warning", "=== Editor === : <color=#FF0000>a</color>", "<color=#FFFFFF>b</color>"], host.LogLines);
    }
}
