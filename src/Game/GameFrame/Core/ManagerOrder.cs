namespace GameFrame;

/// <summary>
/// The order of the managers' per-frame updates, which would otherwise depend on which was asked for first. All come before
/// the ordinary components, such as effects.
/// </summary>
public static class ManagerOrder
{
    public const int Input = -90;
    public const int Game = -80;
    public const int Publisher = -70;
    public const int Camera = -60;

    /// <summary>Its countdown starts a level, which the townsfolk and the battle then see in the same frame.</summary>
    public const int Town = -50;

    /// <summary>Before the battle, whose grid files everybody where they have walked to.</summary>
    public const int Townsfolk = -40;

    public const int Battle = -30;

    /// <summary>After the battle, so that ground is judged with this frame's ruins cleared.</summary>
    public const int BuildPreview = -20;

    public const int Sound = -10;
}
