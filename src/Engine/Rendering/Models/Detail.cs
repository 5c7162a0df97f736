namespace Varnholt.Engine.Rendering;

/// <summary>Which of a mesh's versions to draw, where it has them; the full one where it has not.</summary>
public enum Detail
{
    Full,

    /// <summary>The moving limbs as boxes that only cast shadows.</summary>
    StandIns,

    /// <summary>A few such boxes about the whole unit, for one a few pixels tall.</summary>
    FarStandIns,

    /// <summary>As the widest zoom shows it.</summary>
    Far,
}
