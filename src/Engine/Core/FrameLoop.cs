namespace Varnholt.Engine;

/// <summary>One frame of the game, up to but without the drawing. The layers above join it through its events.</summary>
public static class FrameLoop
{
    private static State Held => GameContext.Current.Get<State>();

    /// <summary>Right after the frame's input has been read.</summary>
    public static event Action? UiEvents { add => Held.UiEvents += value; remove => Held.UiEvents -= value; }

    /// <summary>After the updates and routines: services that answer what those asked for, such as paths.</summary>
    public static event Action? Simulation { add => Held.Simulation += value; remove => Held.Simulation -= value; }

    public static event Action? EntitySystems { add => Held.EntitySystems += value; remove => Held.EntitySystems -= value; }

    /// <summary>After the late updates.</summary>
    public static event Action? UiAnimations { add => Held.UiAnimations += value; remove => Held.UiAnimations -= value; }

    public static void Step(float realSeconds)
    {
        State held = Held;
        using (held.MainThread.Enter())
        {
            Clock.Advance(realSeconds);
            RunPhases(held);
        }
    }

    /// <summary>Until the scope ends, what is awaited comes back to the game in a later frame, as it does within a frame.</summary>
    internal static MainThreadContext.Scope AsInFrame() => Held.MainThread.Enter();

    private static void RunPhases(State held)
    {
        Input.BeginFrame();
        Application.Raise(held.UiEvents);
        while (Clock.TryTakeFixedStep())
            Scenes.Components.RunFixedStep();
        Scenes.Components.RunUpdate();
        Routine.ResumeAll();
        held.MainThread.RunPosted();
        Application.Raise(held.Simulation);
        Application.Raise(held.EntitySystems);
        Scenes.Components.RunLateUpdate();
        Application.Raise(held.UiAnimations);
        Scenes.EndFrame();
    }

    private sealed class State
    {
        public readonly MainThreadContext MainThread = new();
        public Action? UiEvents;
        public Action? Simulation;
        public Action? EntitySystems;
        public Action? UiAnimations;
    }
}
