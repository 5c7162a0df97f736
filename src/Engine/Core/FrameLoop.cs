namespace Varnholt.Engine;

/// <summary>One frame of the game, up to but without the drawing. The layers above join it through its events.</summary>
public static class FrameLoop
{
    private static MainThreadContext mainThread = new();

    static FrameLoop() => ProcessState.OnReset(() =>
    {
        mainThread = new MainThreadContext();
        (UiEvents, Simulation, EntitySystems, UiAnimations) = (null, null, null, null);
    });

    /// <summary>Right after the frame's input has been read.</summary>
    public static event Action? UiEvents;

    /// <summary>After the updates and routines: services that answer what those asked for, such as paths.</summary>
    public static event Action? Simulation;

    public static event Action? EntitySystems;

    /// <summary>After the late updates.</summary>
    public static event Action? UiAnimations;

    public static void Step(float realSeconds)
    {
        SynchronizationContext? outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        try
        {
            Clock.Advance(realSeconds);
            RunPhases();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    private static void RunPhases()
    {
        Input.BeginFrame();
        Application.Raise(UiEvents);
        while (Clock.TryTakeFixedStep())
            Scenes.Components.RunFixedStep();
        Scenes.Components.RunUpdate();
        Routine.ResumeAll();
        mainThread.RunPosted();
        Application.Raise(Simulation);
        Application.Raise(EntitySystems);
        Scenes.Components.RunLateUpdate();
        Application.Raise(UiAnimations);
        Scenes.EndFrame();
    }
}
