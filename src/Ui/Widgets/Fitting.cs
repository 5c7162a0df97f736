/*
 * Turns content and room sizes into a scale per axis, made uniform for Contain and Cover.
 */
namespace Varnholt.Ui;

/// <summary>The arithmetic behind <see cref="Fit"/>.</summary>
internal static class Fitting
{
    public static Vector2 Scale(this Fit fit, Vector2 content, Vector2 room)
    {
        // Content sides below 1 count as 1, so empty content causes no division by zero.
        var scale = room / Vector2.Max(Vector2.One, content);
        return fit switch
        {
            Fit.Contain => new Vector2(MathF.Min(scale.X, scale.Y)),
            Fit.Cover => new Vector2(MathF.Max(scale.X, scale.Y)),
            _ => scale,
        };
    }
}
