using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varnholt.Harness;

/// <summary>
/// Damages one field of a saved part, found through the serializer's own contract of what the game writes: taken out, set
/// to null, or its name one bit away from what the game writes.
/// </summary>
public sealed record SavedFieldDamage(string Part, string Path, SavedField Field, SavedFieldDamage.Way How)
{
    public enum Way
    {
        Missing,
        Null,
        Renamed,
    }

    private static readonly JsonSerializerOptions Written = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Every field of the part's text three ways, and every field of each kind of record in it, at its first place: from
    /// what the part's type and the types of its records declare, so that a field added to them is damaged here too.
    /// A null is left out where the game itself writes one, as that is a state and no damage.
    /// </summary>
    public static IEnumerable<SavedFieldDamage> Of(string part, Type type, string text)
    {
        foreach ((string path, SavedField field) in FieldsIn(type, JsonNode.Parse(text)!, part, []))
        {
            yield return new SavedFieldDamage(part, path, field, Way.Missing);
            if (!field.MayBeNull)
                yield return new SavedFieldDamage(part, path, field, Way.Null);
            yield return new SavedFieldDamage(part, path, field, Way.Renamed);
        }
    }

    /// <summary>Every such damage to each part of a snapshot that the game wrote, the parts as the game registers them.</summary>
    public static IEnumerable<SavedFieldDamage> Of(IReadOnlyDictionary<string, string> snapshot) =>
        DataFileManager.Inst.Parts.Where(part => snapshot.ContainsKey(part.Name))
            .SelectMany(part => Of(part.Name, part, snapshot[part.Name]));

    public string Name => $"{Path} {How.ToString().ToLowerInvariant()}";

    /// <summary>The name one bit away: the lowest bit of its last letter flipped, or the next one where that names another field.</summary>
    public static string OneBitAway(string name, IEnumerable<string> taken)
    {
        foreach (int bit in (int[])[1, 2, 4, 8])
        {
            string renamed = name[..^1] + (char)(name[^1] ^ bit);
            if (!taken.Any(other => string.Equals(other, renamed, StringComparison.OrdinalIgnoreCase)))
                return renamed;
        }

        throw new InvalidOperationException($"Every name one bit from {name} is taken.");
    }

    /// <summary>The part's text with this damage done.</summary>
    public string Apply(string text)
    {
        JsonNode root = JsonNode.Parse(text)!;
        JsonObject owner = Find(root, Path.Split('.')[1..^1]);
        string[] names = [.. owner.Select(entry => entry.Key)];
        var damaged = new JsonObject();
        foreach (string name in names)
        {
            JsonNode? value = owner[name];
            owner.Remove(name);
            if (name != Field.Name)
                damaged[name] = value;
            else if (How == Way.Null)
                damaged[name] = null;
            else if (How == Way.Renamed)
                damaged[OneBitAway(name, names)] = value;
        }

        if (owner.Parent is null)
            return damaged.ToJsonString(Written);
        owner.ReplaceWith(damaged);
        return root.ToJsonString(Written);
    }

    /// <param name="steps">Field names, and the numbers of entries of lists.</param>
    private static JsonObject Find(JsonNode node, IEnumerable<string> steps) => steps.Aggregate(node,
        (at, step) => int.TryParse(step, CultureInfo.InvariantCulture, out int index) ? at.AsArray()[index]! : at[step]!).AsObject();

    /// <summary>The fields of the object and of the objects below it, each field of a type at its first place, by their paths.</summary>
    private static IEnumerable<(string Path, SavedField Field)> FieldsIn(Type type, JsonNode node, string path, HashSet<(Type, string)> seen)
    {
        if (node is JsonArray list)
        {
            foreach ((int index, JsonNode? item) in SaveJson.EntryOf(type) is null ? [] : list.Index())
            {
                foreach (var found in item is null ? [] : FieldsIn(SaveJson.EntryOf(type)!, item, $"{path}.{index}", seen))
                    yield return found;
            }

            yield break;
        }

        if (node is not JsonObject)
            yield break;
        foreach (SavedField field in SaveJson.FieldsOf(type))
        {
            if (seen.Add((type, field.Name)))
                yield return ($"{path}.{field.Name}", field);
            if (node[field.Name] is { } value)
            {
                foreach (var found in FieldsIn(Nullable.GetUnderlyingType(field.Type) ?? field.Type, value, $"{path}.{field.Name}", seen))
                    yield return found;
            }
        }
    }
}
