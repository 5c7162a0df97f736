namespace Varnholt.Generate.Tables;

/// <summary>A value that runs from one end to the other as progress goes from 0 to 1; a bend above 1 starts gently.</summary>
internal sealed record Curve(double From, double To, double Bend = 1)
{
    public float At(double progress) => Round(From + (To - From) * Math.Pow(progress, Bend));

    /// <summary>Two decimals keep the files readable and the same on every processor.</summary>
    public static float Round(double value) => (float)Math.Round(value, 2);
}
