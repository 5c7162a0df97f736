namespace Varnholt.Generate.Portraits;

/// <summary>The layers of a portrait, from back to front.</summary>
internal enum Layer
{
    Behind,
    Nape,
    Neck,
    Dress,
    Mantle,
    Ears,
    Face,
    Skin,
    Features,
    Beard,
    Hair,
    Hat,
    Held,
}
