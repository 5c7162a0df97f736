namespace Varnholt.Desktop.World;

/// <summary>Which of a model's versions to draw, where it has them; the full one where it has not.</summary>
internal enum Detail
{
    Full,

    /// <summary>The moving limbs as boxes that only cast shadows.</summary>
    StandIns,

    /// <summary>As the widest zoom shows it.</summary>
    Far,
}
