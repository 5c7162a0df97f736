/*
 * Starts components and drives the three per-frame phases. Each run first calls OnFirstFrame on
 * the waiting components that are running, then lets the phase call its handler on its members. A
 * component that is disabled or inactive stays in the waiting list, and gets its start at a later
 * run of whichever phase comes first.
 */
namespace Varnholt.Engine;

/// <summary>Calls the per-frame handlers of every live component.</summary>
internal sealed class ComponentSchedule
{
    private readonly List<SceneComponent> unstarted = [];
    private readonly ComponentPhase fixedStep = new(nameof(SceneComponent.OnFixedStep), static c => c.OnFixedStep());
    private readonly ComponentPhase update = new(nameof(SceneComponent.OnUpdate), static c => c.OnUpdate());
    private readonly ComponentPhase lateUpdate = new(nameof(SceneComponent.OnLateUpdate), static c => c.OnLateUpdate());

    public void Add(SceneComponent component)
    {
        unstarted.Add(component);
        fixedStep.Offer(component);
        update.Offer(component);
        lateUpdate.Offer(component);
    }

    /// <summary>Out of the newcomers that each run looks through, until it is renewed.</summary>
    public void HoldBack(SceneComponent component) => unstarted.Remove(component);

    public void Renew(SceneComponent component)
    {
        // Removed first so that one still waiting is not listed twice; one held back is absent,
        // and just joins the end.
        unstarted.Remove(component);
        unstarted.Add(component);
        fixedStep.Renew(component);
        update.Renew(component);
        lateUpdate.Renew(component);
        component.OnRenewed();
    }

    public void RunFixedStep() => Run(fixedStep);

    public void RunUpdate() => Run(update);

    public void RunLateUpdate() => Run(lateUpdate);

    private void Run(ComponentPhase phase)
    {
        StartNewcomers();
        phase.Run();
    }

    private void StartNewcomers()
    {
        // By index, because OnFirstFrame may add components: they join the end and start in this
        // same pass.
        for (int i = 0; i < unstarted.Count; i++)
        {
            SceneComponent component = unstarted[i];
            if (!component.IsRunning)
                continue;

            // Set before the call, so a handler that throws is not run again.
            component.HasStarted = true;
            Application.Guard(component, static c => c.OnFirstFrame());
        }

        unstarted.RemoveAll(static component => component.HasStarted || !component.IsAlive);
    }
}
