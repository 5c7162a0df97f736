using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>The colour that one drawn part is multiplied by.</summary>
public record struct ECSMaterialPropertyComponent(Vector4 Value) : ITint
{
    public static readonly ECSMaterialPropertyComponent White = new(Vector4.One);
    public static readonly ECSMaterialPropertyComponent Red = new(new Vector4(1, 0, 0, 1));
    public static readonly ECSMaterialPropertyComponent Black = new(new Vector4(0, 0, 0, 1));

    /// <summary>
    /// A hit's flash: a light red that warms a unit without washing out its colours, for a solid red would dress an
    /// enemy, and a boss that is hit all the time, in the player's own colour.
    /// </summary>
    public static readonly ECSMaterialPropertyComponent Hit = new(new Vector4(1, 0.7f, 0.7f, 1));

    public readonly Rgba Tint => Rgba.FromVector(Value);
}
