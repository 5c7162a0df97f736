using System.Text.Json;
using System.Text.Json.Nodes;
using Varnholt.Harness;

namespace Varnholt.Dev.Damage;

/// <summary>
/// Each field that the game wrote in each part of the save, and in each kind of record in it, taken out, set to null and
/// renamed by one bit: from the serializer's contract of the saved types, so that a field added to them is damaged too.
/// </summary>
internal static class FieldDamageKinds
{
    /// <param name="save">The save.json that the kinds damage, as the game wrote it.</param>
    public static IEnumerable<DamageKind> Of(byte[] save)
    {
        JsonObject parts = JsonNode.Parse(save)!.AsObject();
        Dictionary<string, string> texts = parts.Where(entry => entry.Value?.GetValueKind() == JsonValueKind.String)
            .ToDictionary(entry => entry.Key, entry => entry.Value!.GetValue<string>());
        return SavedFieldDamage.Of(texts).Select(damage =>
            new DamageKind($"field {damage.Name}", false, folder => folder.Part(damage.Part, damage.Apply)));
    }
}
