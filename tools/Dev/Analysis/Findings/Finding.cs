namespace Varnholt.Dev.Analysis;

/// <summary>One rule's finding on one declaration, named as a suppression names it.</summary>
/// <param name="Target">The declaration's documentation id, such as <c>~F:GameFrame.FPSUtl.fps</c>.</param>
internal sealed record Finding(string Rule, string Category, string Title, string Target)
{
    public string Key => $"{Rule} {Target}";
}
