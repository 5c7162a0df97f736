using Varnholt.Engine.Assets;

namespace Varnholt.Dev.Checks;

/// <summary>Every layout can be built, every picture it names exists, and its own texts stay large enough to read.</summary>
internal sealed class LayoutsRule : ICheckRule
{
    private const float SmallestFontSize = 18;

    public IEnumerable<Problem> Check() =>
        UiPackages.AddAll().SelectMany(package => package.Items).Where(item => !item.IsPicture).SelectMany(Build);

    private static List<Problem> Build(PackageItem item)
    {
        List<Problem> problems = [];
        void Note(LogLevel level, string line) => problems.Add(new Problem(item.Name, line));

        Log.Written += Note;
        try
        {
            var component = (Container)item.CreateWidget();
            problems.AddRange(component.Members.OfType<TextField>()
                .Where(field => field.Text.Length > 0 && field.ShownFontSize < SmallestFontSize && IsLaidOut(field))
                .Select(field => new Problem(item.Path, $"\"{field.Text}\" is shown at size {field.ShownFontSize}")));
            component.Dispose();
        }
        catch (AssetException error)
        {
            problems.Add(new Problem(item.Name, error.Message));
        }
        finally
        {
            Log.Written -= Note;
        }

        return problems;
    }

    // A row or column gives no size to what it hides.
    private static bool IsLaidOut(Widget widget) => widget.SelfAndAncestors().All(each => each.IsShown);
}
