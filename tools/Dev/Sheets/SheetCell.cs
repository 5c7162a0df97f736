using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Sheets;

/// <summary>One picture of a contact sheet: what it looks at, how many world units high it is, and what it shows.</summary>
internal sealed record SheetCell(string Caption, Vector3 Target, float Span, Action<WorldDrawList> Draw)
{
    /// <summary>The height of the lawn, which must lie under a map's river bed.</summary>
    public float Floor { get; init; }
}
