using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Rendering;

/// <summary>A scene component that shows in the world while it is running.</summary>
public abstract class WorldComponent : SceneComponent
{
    private static List<WorldComponent> All => GameContext.Current.Get<State>().All;

    internal static void DrawAll(WorldDrawList list)
    {
        foreach (WorldComponent component in All)
        {
            try
            {
                if (component.IsRunning)
                    component.Draw(list);
            }
            catch (AssetException error)
            {
                // Switched off, so that a broken file is reported once and not in every frame.
                component.Enabled = false;
                Application.ReportUnhandled(error);
            }
        }
    }

    internal void DrawInto(WorldDrawList list) => Draw(list);

    protected internal override void OnWake() => All.Add(this);

    protected internal override void OnDestroy() => All.Remove(this);

    // Shown after everything there is, as a new component is.
    internal override void OnRenewed()
    {
        All.Remove(this);
        All.Add(this);
    }

    protected abstract void Draw(WorldDrawList list);

    private sealed class State
    {
        public readonly List<WorldComponent> All = [];
    }
}
