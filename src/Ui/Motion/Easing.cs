/*
 * Bends progress from 0 to 1 into eased progress; each curve keeps both ends, but Back rises to
 * about 1.1 and BackIn dips below 0.
 */
namespace Varnholt.Ui;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
internal static class Easing
{
    private const float Overshoot = 1.7f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Out => t * (2 - t),
        Ease.In => t * t,
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => t,
    };
}
