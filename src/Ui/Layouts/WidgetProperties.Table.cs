/*
 * Fills the attribute table: each entry joins a name to a parser and to a setter for one widget
 * type. The order of entries is the order in which a node's settings come out, whatever order the
 * layout writes them in, so an entry that another relies on must stand before it. A name may stand
 * more than once for different types, as pad does for Container and TextField; the node's widget
 * type decides which entry applies. Setters that share one value, such as Paint or Format, copy it
 * and change their own part, so they don't undo each other.
 */
namespace Varnholt.Ui;

internal static partial class WidgetProperties
{
    private static void DefinePlacement()
    {
        // The setters capture axis and use it long after the loop has ended. A foreach variable is
        // new in each round, so each setter keeps its own axis; the counter of a for loop would be
        // shared, and all would see its last value.
        foreach (int axis in (int[])[Axis.X, Axis.Y])
        {
            // The names must come in the order near, far, middle, because the entries below pick
            // them by index.
            string[] pins = Shorthands.Pins[axis];
            // Replaces one part of the axis's anchor and keeps the rest, so a widget can be given
            // a near pin, a far pin and a length together.
            Number<Widget>(pins[0], (widget, near) => widget.Anchors[axis] = widget.Anchors[axis] with { Start = near });
            Number<Widget>(pins[1], (widget, far) => widget.Anchors[axis] = widget.Anchors[axis] with { End = far });
            Number<Widget>(pins[2], (widget, middle) => widget.Anchors[axis] = widget.Anchors[axis] with { Middle = middle });
            Define(Shorthands.Lengths[axis], value => value.Extent(), (Widget widget, Extent extent) =>
                widget.Anchors[axis] = widget.Anchors[axis] with { Extent = extent });
        }

        Flag<Widget>("screen", (widget, covers) => widget.CoversScreen = covers);
        Pair<Widget>("origin", (widget, origin) => widget.Origin = origin);
        Pair<Widget>("pivot", (widget, pivot) => widget.Pivot = pivot);
        Pair<Widget>("scale", (widget, scale) => widget.Scale = scale);
        Number<Widget>("turn", (widget, degrees) => widget.Rotation = degrees);
    }

    private static void DefineLooks()
    {
        Flag<Widget>("visible", (widget, visible) => widget.Visible = visible);
        Flag<Widget>("grey", (widget, grey) => widget.Greyed = grey);
        Flag<Widget>("enabled", (widget, enabled) => widget.Enabled = enabled);
        Flag<Widget>("touch", (widget, touchable) => widget.Touchable = touchable);
        Flag<Widget>("solid", (widget, solid) => widget.Solid = solid);
        Flag<Widget>("drag", (widget, draggable) => widget.Draggable = draggable);
        Number<Widget>("alpha", (widget, alpha) => widget.Alpha = alpha);
        Define("tint", value => value.Colour(), (Widget widget, Rgba tint) => widget.Tint = tint);
        // Changes only the two fill colours of the ink, so the edge that stroke sets survives, and
        // the other way round.
        Define("fill", value => value.Gradient(), (Widget widget, (Rgba Top, Rgba Bottom) fill) =>
            widget.Paint = widget.Paint with { Ink = widget.Paint.Ink with { Top = fill.Top, Bottom = fill.Bottom } });
        Define("stroke", value => value.Stroke(), (Widget widget, (Rgba Colour, float Width) edge) =>
            widget.Paint = widget.Paint with { Ink = widget.Paint.Ink with { Edge = edge.Colour, EdgeWidth = edge.Width } });
        Number<Widget>("radius", (widget, radius) => widget.Paint = widget.Paint with { Radius = radius });
        Number<Widget>("blur", (widget, blur) => widget.Paint = widget.Paint with { Blur = blur });
        Number<Widget>("shadow", (widget, height) => widget.Paint = widget.Paint with { Shadow = height });
    }

    private static void DefineContainers()
    {
        // The flow decides the default size and alignment, so the builder has set it by now.
        Words<Container>("flow", (_, _) => { });
        Pair<Container>("gap", (container, gap) => container.Gap = gap);
        Whole<Container>("columns", (container, columns) => container.Columns = columns);
        Flag<Container>("clip", (container, clips) => container.Clips = clips);
        Define("pad", value => value.Edges(), (Container container, Edges padding) => container.Padding = padding);
        // An axis left out of the attribute arrives as null, and Realign then keeps what the
        // container has. The default that came with the flow therefore holds until that axis is
        // given.
        Define("align", value => value.Alignment(), (Container container, (float?, float?) align) =>
            container.Align = Realign(container.Align, align));
        // Stands before virtual, so a list given both already has its cell item when IsVirtual is
        // set.
        Define("item", value => value.Component(), (ListView list, PackageItem item) => list.CellItem = item);
        Flag<ListView>("virtual", (list, isVirtual) => list.IsVirtual = isVirtual);
    }

    private static void DefineText()
    {
        // This and the next entries each copy Format with one field changed. Spacing goes between
        // letters, leading between lines.
        Number<TextField>("font", (text, size) => text.Format = text.Format with { FontSize = size });
        Number<TextField>("spacing", (text, spacing) => text.Format = text.Format with { LetterSpacing = spacing });
        Number<TextField>("leading", (text, spacing) => text.Format = text.Format with { LineSpacing = spacing });
        Flag<TextField>("wrap", (text, wraps) => text.Format = text.Format with { Wraps = wraps });
        Number<TextField>("max-w", (text, width) => text.MaxWidth = width);
        Define("pad", value => value.Edges(), (TextField text, Edges padding) => text.Padding = padding);
        // Works as for containers, but the alignment is part of Format here, so the current value
        // is read from there.
        Define("align", value => value.Alignment(), (TextField text, (float?, float?) align) =>
            text.Format = text.Format with { Align = Realign(text.Format.Align, align) });
        // Parsed like fill but stored in the text's own Ink, not in Paint.Ink. A text field
        // accepts both, and they change different things; outline and stroke differ in the same
        // way.
        Define("color", value => value.Gradient(), (TextField text, (Rgba Top, Rgba Bottom) colour) =>
            text.Ink = text.Ink with { Top = colour.Top, Bottom = colour.Bottom });
        Define("outline", value => value.Stroke(), (TextField text, (Rgba Colour, float Width) edge) =>
            text.Ink = text.Ink with { Edge = edge.Colour, EdgeWidth = edge.Width });
        // The text is looked up under this key like any other attribute. It stands after the
        // format entries, so Text is set once Format is complete.
        Words<TextField>(LayoutNode.InnerText, (field, text) => field.Text = text);
        Words<TextInput>("prompt", (input, prompt) => input.Prompt = prompt);
        Whole<TextInput>("length", (input, length) => input.MaxLength = length);
    }

    private static void DefinePictures()
    {
        Define("src", value => value.Picture(), (Image image, PackageItem? picture) => image.Picture = picture);
        // A loader takes an address where an image takes the item itself. No picture gives a null
        // Url.
        Define("src", value => value.Picture(), (Loader loader, PackageItem? item) => loader.Url = item?.Url);
        Define("fit", value => value.Choice<Fit>(), (Image image, Fit fit) => image.Fit = fit);
        Define("fit", value => value.Choice<Fit>(), (Loader loader, Fit fit) => loader.Fit = fit);
        // Insets takes the near X and Y first, then the far X and Y.
        Define("slice", value => value.Edges(), (Image image, Edges slice) =>
            image.Slice = new Insets(slice.Near.X, slice.Near.Y, slice.Far.X, slice.Far.Y));
        Define("sweep", value => value.Choice<FillMethod>(), (Graph graph, FillMethod method) => graph.FillMethod = method);
        Number<Graph>("amount", (graph, amount) => graph.FillAmount = amount);
        // Commas separate the points, so the two numbers inside a point can't be separated by one.
        // Two commas give three points, in the order written.
        Define("points", value => value.Split(',').Select(point => point.Pair()).ToArray(), (Line line, Vector2[] points) =>
            line.Points = points);
    }

    private static void DefineControls()
    {
        Words<Label>("title", (label, title) => label.Title = title);
        Define("icon", value => value.Picture(), (Label label, PackageItem? icon) => label.Icon = icon?.Url);
        Define("mode", value => value.Choice<ButtonMode>(), (Button button, ButtonMode mode) => button.Mode = mode);
        Flag<Button>("selected", (button, selected) => button.Selected = selected);
        // Stands before the value entries, so a widget given both has its Max in place when its
        // Value is set.
        Number<Gauge>("max", (gauge, max) => gauge.Max = max);
        Words<Gauge>("format", (gauge, format) => gauge.Format = format);
        Flag<Gauge>("upright", (gauge, isUpright) => gauge.IsUpright = isUpright);
        Number<ProgressBar>("value", (bar, value) => bar.Value = value);
        Number<Slider>("value", (slider, value) => slider.Value = value);
        Flag<Slider>("whole", (slider, whole) => slider.WholeNumbers = whole);
        Define("popup", value => value.Component(), (ComboBox combo, PackageItem popup) => combo.PopupItem = popup);
        // The bar separates the items: Open|Save|Quit gives three.
        Words<ComboBox>("items", (combo, items) => combo.Items = items.Split('|'));
        Whole<MovieClip>("frames", (clip, frames) => clip.FrameCount = frames);
        Number<MovieClip>("fps", (clip, rate) => clip.FramesPerSecond = rate);
        Flag<MovieClip>("playing", (clip, playing) => clip.Playing = playing);
    }
}
