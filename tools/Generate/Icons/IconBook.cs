/*
 * Sorts the lines of icon sources into drawings, each a list of strokes under its heading. Read
 * can be called for several texts and adds to the same book, so a drawing's name must be unique
 * across all of them, while a colour set again replaces the earlier value.
 */
using System.Collections.Immutable;

namespace Varnholt.Generate.Icons;

/// <summary>The icons, shared pieces and named colours of all source files.</summary>
internal sealed class IconBook
{
    public List<string> IconNames { get; } = [];

    public Dictionary<string, List<Stroke>> Drawings { get; } = [];

    public ImmutableDictionary<string, string> Colours { get; private set; } = [];

    public void Read(string path, string text)
    {
        List<Stroke>? drawing = null;
        foreach ((int index, string line) in text.Split('\n').Index())
        {
            var stroke = new Stroke(
                line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), $"{path}:{index + 1}");
            // The slashes must stand as a word of their own: "// note" is skipped, but "//note" is
            // taken for a stroke.
            if (stroke.Words is [] or ["//", ..])
                continue;

            if (stroke[0] == "colours")
                Colours = Colours.SetItems(stroke.Assignments().Select(pair => KeyValuePair.Create(pair.Name, pair.Colour)));
            else if (stroke[0] is "icon" or "piece")
                drawing = Begin(stroke);
            else
                (drawing ?? throw stroke.Error("this belongs to no icon or piece")).Add(stroke);
        }
    }

    private List<Stroke> Begin(Stroke heading)
    {
        if (!Drawings.TryAdd(heading[1], []))
            throw heading.Error($"{heading[1]} is drawn twice");
        if (heading[0] == "icon")
            IconNames.Add(heading[1]);
        // This is the stored list itself, so the strokes Read adds to it land in the book.
        return Drawings[heading[1]];
    }
}
