using System.Runtime.ExceptionServices;
using Varnholt.Engine.Storage;

namespace Varnholt.Engine;

/// <summary>
/// Runs the engine without a window, on a stepped clock and a memory store. Each host is a new game, current on the thread
/// that made it; stepping it makes it current again. Disposed, it leaves its thread without a game.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<Exception> errors = [];
    private readonly List<string> logLines = [];

    public HeadlessHost(int seed = 1, IPreferenceStore? store = null)
    {
        Context = new GameContext();
        Context.MakeCurrent();
        Dice.Seed(seed);
        Store = store ?? new MemoryPreferenceStore();
        Preferences.Open(Store);
        Application.UnhandledError += errors.Add;
        Log.Written += (_, line) => logLines.Add(line);
    }

    public GameContext Context { get; }

    /// <summary>Hand it to the next host to start the game again on the same save.</summary>
    public IPreferenceStore Store { get; }

    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Whether an error that the frame loop caught fails the step, or is only listed in <see cref="Errors"/>.</summary>
    public bool ThrowsErrors { get; set; } = true;

    public IReadOnlyList<Exception> Errors => errors;

    public IReadOnlyList<string> LogLines => logLines;

    public void Step(int frames = 1)
    {
        Context.MakeCurrent();
        for (int i = 0; i < frames; i++)
        {
            FrameLoop.Step(FrameTime);
            if (ThrowsErrors && errors.Count > 0)
                ThrowFirstError();
        }
    }

    public void Run(float realSeconds) => Step(FramesIn(realSeconds));

    /// <summary>Steps until the condition holds, and says whether it did so in time.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        for (int frames = FramesIn(timeoutSeconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }

        return true;
    }

    public void Dispose() => Context.Leave();

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);

    private void ThrowFirstError()
    {
        Exception first = errors[0];
        errors.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
