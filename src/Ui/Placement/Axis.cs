namespace Varnholt.Ui;

/// <summary>Indexes into a vector, so that rows and columns share one piece of code.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;

    public static int Across(int axis) => 1 - axis;
}
