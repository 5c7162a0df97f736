namespace Varnholt.Ui;

/// <summary>A component: children with the controllers and transitions that act on them. Bound classes derive from it.</summary>
public class Panel : Container
{
    private readonly List<Controller> controllers = [];
    private readonly List<Transition> transitions = [];
    private int lastFrameOnScreen = int.MinValue;

    public IReadOnlyList<Controller> Controllers => controllers;

    public IReadOnlyList<Transition> Transitions => transitions;

    public Controller? FindController(string name) => controllers.Find(controller => controller.Name == name);

    public Controller GetController(string name) =>
        FindController(name) ?? throw new KeyNotFoundException($"{this} has no controller named {name}.");

    public Transition GetTransition(string name) =>
        transitions.Find(transition => transition.Name == name)
        ?? throw new KeyNotFoundException($"{this} has no transition named {name}.");

    /// <summary>Builds the children, controllers and transitions. A bound class then fills its fields from them.</summary>
    protected virtual void ConstructFromXML(LayoutNode description) => LayoutBuilder.Construct(this, description);

    internal void Construct(LayoutNode description) => ConstructFromXML(description);

    internal Controller Add(Controller controller)
    {
        controllers.Add(controller);
        return controller;
    }

    internal void Add(Transition transition) => transitions.Add(transition);

    /// <summary>A controller that the widget keeps for its own state, for its layout to follow.</summary>
    internal virtual Controller? FindState(string name) => null;

    /// <summary>A child has a role in this kind of widget, such as its title; false when the kind knows no such role.</summary>
    internal virtual bool Adopt(string role, Widget part) => false;

    internal override void Advance(float seconds)
    {
        bool hasAppeared = lastFrameOnScreen != Clock.Frame - 1;
        lastFrameOnScreen = Clock.Frame;
        foreach (var transition in transitions)
        {
            if (transition.IsAutomatic)
                transition.RunAutomatically(seconds, hasAppeared);
        }

        base.Advance(seconds);
    }

    private protected override void ReleaseParts()
    {
        transitions.ForEach(transition => transition.Stop());
        base.ReleaseParts();
    }
}
