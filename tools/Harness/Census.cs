namespace Varnholt.Harness;

/// <summary>How many of the things that could leak are alive.</summary>
public readonly record struct Census(int Timers, int NoticeHandlers, int Entities, int SceneObjects, int Widgets)
{
    public static Census Take() => new(
        TimerUtl.Count,
        NoticeManager.Inst.HandlerCount,
        EcsWorld.Current?.Entities.Count ?? 0,
        Scenes.TopObjects.Sum(top => top.Tree().Count()),
        WidgetPath.Descendants(Stage.Root).Count());
}
