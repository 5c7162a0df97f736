using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>The colour that one drawn part is multiplied by.</summary>
public record struct ECSMaterialPropertyComponent(Vector4 Value) : ITint
{
    public static readonly ECSMaterialPropertyComponent White = new(Vector4.One);
    public static readonly ECSMaterialPropertyComponent Red = new(new Vector4(1, 0, 0, 1));
    public static readonly ECSMaterialPropertyComponent Black = new(new Vector4(0, 0, 0, 1));

    public readonly Rgba Tint => Rgba.FromVector(Value);
}
