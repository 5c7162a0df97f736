using System.Text.Json;

namespace Varnholt.Engine;

/// <summary>One object of a prefab or scene file, as it is written there.</summary>
internal sealed class PrefabNode
{
    public string Name { get; init; } = "";
    public string Tag { get; init; } = "";
    public bool Active { get; init; } = true;
    public Vector3 Position { get; init; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Rotation { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>From a component's type name to the values of its members.</summary>
    public OrderedDictionary<string, JsonElement> Components { get; init; } = [];
    public PrefabNode[] Children { get; init; } = [];
}
