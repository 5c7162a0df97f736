/*
 * Turns an expanded layout tree into widgets under a root panel that the caller supplies.
 * Construct adds the root's controllers first, because settings and page links look them up while
 * Build walks the tree. For each element Build sets default anchors, then builds the children,
 * then applies the element's own settings and page links. The stack of enclosing panels follows
 * that walk, so states and parts are sought among the panels around the current element.
 * Transitions are only collected on the way and built once the root is placed.
 */
namespace Varnholt.Ui;

/// <summary>Builds the widgets of one component from its layout.</summary>
internal sealed class LayoutBuilder
{
    private readonly Panel root;

    // The panels around the element being built, innermost on top: they lend it their states and adopt it as a part.
    private readonly Stack<Panel> enclosing = [];
    /// <summary>
    /// Built only after the walk, as a transition may name a child that stands later in the layout.
    /// </summary>
    private readonly List<(LayoutNode Node, Widget Holder, Panel Owner)> transitions = [];

    private LayoutBuilder(Panel root) => this.root = root;

    public static void Construct(Panel root, LayoutNode layout)
    {
        foreach (var controller in layout.Controllers)
            root.Add(new Controller(controller.Name, controller.PageCount, controller.FirstPage));

        var builder = new LayoutBuilder(root);
        builder.Build(root, layout);

        // A component with a size and no position of its own is put wherever code wants it.
        for (int axis = Axis.X; axis <= Axis.Y; axis++)
        {
            if (root.Anchors[axis] is { IsPinned: false, Extent.Kind: ExtentKind.Fixed or ExtentKind.Content } anchor)
            {
                root.Anchors[axis] = anchor with { IsLoose = true };
                // With an origin of 0.5 and a size of 200 the corner goes to -100, which puts the
                // origin itself at 0.
                root.SetCorner(axis, -root.Origin[axis] * root.Size[axis]);
            }
        }

        root.Place();
        foreach (var (node, holder, owner) in builder.transitions)
        {
            owner.Add(TransitionBuilder.Build(node, holder, root, isTimeline: owner is MovieClip));
            (owner as MovieClip)?.Frame = 0;
        }
    }

    private static void SetDefaults(Widget widget, LayoutNode node)
    {
        if (node.Component is not null)
        {
            InheritAnchors(widget, node);
            return;
        }

        var flow = WidgetKinds.FlowOf(node);
        // Text and flowing containers take the size of their content, but a scroll view stretches
        // whatever its flow, and a grid takes only its height from its content.
        bool hugs = widget is TextField || (flow != Flow.None && widget is not ScrollView);
        widget.Anchors[Axis.X] = new Anchor(hugs && flow != Flow.Grid ? Extent.Content : Extent.Stretch);
        widget.Anchors[Axis.Y] = new Anchor(hugs ? Extent.Content : Extent.Stretch);
        if (widget is Container container)
            (container.Flow, container.Align) = (flow, flow == Flow.Row ? new Vector2(0, 0.5f) : new Vector2(0.5f, 0));
    }

    private static void InheritAnchors(Widget instance, LayoutNode node)
    {
        for (int axis = Axis.X; axis <= Axis.Y; axis++)
        {
            var anchor = instance.Anchors[axis];
            // One pin on the instance drops the component's own pins on that axis and keeps the
            // extent, so that r="10" is not joined by an inherited x.
            instance.Anchors[axis] = Shorthands.Pins[axis].Any(node.Attributes.ContainsKey)
                ? new Anchor(anchor.Extent)
                : anchor with { IsLoose = false };
        }
    }

    private static int PageOf(Controller controller, LayoutValue page) =>
        page.Whole() is >= 0 and int index && index < controller.PageCount
            ? index
            : throw page.Place.Error($"{controller.Name} has no page {page.Text}");

    private void Build(Widget widget, LayoutNode node)
    {
        var container = widget as Container;
        container?.IsBeingFilled = true;
        if (widget is Panel panel)
            enclosing.Push(panel);

        // Defaults go first, so that the settings applied below can replace them.
        SetDefaults(widget, node);

        // Children may be shown by frame, so a clip has to know its length before them.
        if (widget is MovieClip clip && node["frames"] is { } frames)
            clip.FrameCount = frames.Whole();
        foreach (var child in node.Children)
            AddChild(widget, node, child);
        foreach (var setting in node.Settings)
            Apply(widget, setting);
        LinkPages(widget, node);

        if (widget is Panel)
            enclosing.Pop();
        container?.IsBeingFilled = false;
        widget.Resized();
    }

    private void AddChild(Widget parent, LayoutNode parentNode, LayoutNode node)
    {
        if (node.Tag == LayoutNode.TransitionTag)
        {
            // An unnamed transition goes to the nearest clip around it, as its timeline, or to the
            // root if there is none; a named one goes to the root.
            transitions.Add((node, parent, node.Name is null ? enclosing.OfType<MovieClip>().FirstOrDefault() ?? root : root));
            return;
        }

        if (parent is not Container container || parent is ListView || parentNode.Component is not null)
            throw node.Place.Error($"<{parentNode.Tag}> at {parentNode.Place} cannot hold children");

        var child = node.Component?.CreateWidget() ?? WidgetKinds.Create(node);
        child.Name = node.Name ?? "";
        (child as Container)?.IsInline = node.Component is null && child is not (ListView or Loader);
        container.AddChild(child);
        Build(child, node);
        // Panels are asked from the innermost outwards until one accepts. The child has left the
        // stack by now, so it cannot become a part of itself.
        if (node["part"] is { } role && !enclosing.Any(panel => panel.Adopt(role.Text, child)))
            throw role.Place.Error($"nothing around this <{node.Tag}> takes it as its {role.Text}");
    }

    private void Apply(Widget widget, Setting setting)
    {
        if (setting.Controller is null)
        {
            setting.Values[0](widget);
            return;
        }

        var controller = FindController(setting.Controller);
        controller.Follow(() =>
        {
            // With two values and a controller of four pages, pages 2 and 3 both take the second
            // value.
            setting.Values[Math.Clamp(controller.Page, 0, setting.Values.Length - 1)](widget);
            widget.Resized();
            widget.Reanchored();
        });
    }

    private void LinkPages(Widget widget, LayoutNode node)
    {
        if (node["show"] is { } show)
            ShowOnPages(widget, show);

        if (node["page"] is { } link)
        {
            var (name, page) = link.PageReference();
            var controller = FindController(name);
            var button = widget as Button ?? throw link.Place.Error("only a button turns to a page");
            button.LinkTo(controller, PageOf(controller, page));
        }

        foreach (var (name, page) in (node["set"]?.Words() ?? []).Select(entry => entry.PageReference()))
        {
            // Looks only in the widget itself, so "set" cannot turn a controller of the panels
            // around it.
            var controller = (widget as Panel)?.FindController(name.Text) ?? throw name.Expected($"a controller of <{node.Tag}>");
            controller.Page = PageOf(controller, page);
        }
    }

    private void ShowOnPages(Widget widget, LayoutValue show)
    {
        var conditions = new List<(Controller Controller, int[] Pages)>();
        foreach (var (name, pages) in show.Words().Select(entry => entry.PageReference()))
        {
            var controller = FindController(name);
            conditions.Add((controller, [.. pages.Split(',').Select(page => PageOf(controller, page))]));
        }

        // Each controller rechecks the whole list, which is complete before the first one is
        // followed: show="tab:0,2 mode:1" needs tab on 0 or 2 and mode on 1.
        foreach (var (controller, _) in conditions)
            controller.Follow(() => widget.IsOnPage = conditions.TrueForAll(each => each.Pages.Contains(each.Controller.Page)));
    }

    /// <summary>
    /// The root's controllers come before the states of enclosing panels, and among those the
    /// innermost wins.
    /// </summary>
    private Controller FindController(LayoutValue name) =>
        root.FindController(name.Text)
        ?? enclosing.Select(panel => panel.FindState(name.Text)).FirstOrDefault(state => state is not null)
        ?? throw name.Place.Error($"there is no controller {name.Text}");
}
