namespace Varnholt.Dev;

/// <summary>Prints results one a line as name=value, the form that scripts read.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}={value:0.###}");

    public static void Print(string name, string value) => Console.WriteLine($"{name}={value}");
}
