/*
 * Parses one "name:pages" entry and rejects a page count or first page out of range.
 */
namespace Varnholt.Ui;

/// <summary>A controller as a layout declares it.</summary>
public sealed record ControllerDeclaration(string Name, int PageCount, int FirstPage)
{
    internal static ControllerDeclaration Read(LayoutValue entry)
    {
        var (name, pages) = entry.PageReference();
        // "tabs:3=1" gives three pages starting on page 1; "tabs:3=3" fails, as pages count from
        // 0.
        return pages.Split('=').Select(part => part.Whole()).ToArray() switch
        {
            [> 0 and var count] => new(name.Text, count, 0),
            [var count, >= 0 and var first] when first < count => new(name.Text, count, first),
            _ => throw entry.Expected("name:pages or name:pages=first"),
        };
    }
}
