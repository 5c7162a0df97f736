namespace Varnholt.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. Its public members can be set from a prefab.</summary>
public abstract class SceneComponent
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>False once destroyed, and for a component that was never attached.</summary>
    public bool IsAlive { get; internal set; }

    /// <summary>A disabled component gets no per-frame calls.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsRunning => IsAlive && Enabled && Owner.IsActiveInScene;

    /// <summary>Lower runs first; equal orders run in the order of creation. Read once, when the component is attached.</summary>
    protected internal virtual int UpdateOrder => 0;

    internal bool HasStarted { get; set; }

    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Runs during creation, once every object and component made with this one exists.</summary>
    protected internal virtual void OnWake()
    {
    }

    /// <summary>Its place among its kind has been given up for the last, as though it had just been made.</summary>
    internal virtual void OnRenewed()
    {
    }

    /// <summary>Runs once, before the first fixed step or update that the component gets.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}
