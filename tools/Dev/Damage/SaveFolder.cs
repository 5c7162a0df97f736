using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Varnholt.Engine.Storage;

namespace Varnholt.Dev.Damage;

/// <summary>A data folder laid with a save and the one before it, as the game wrote them, for one kind of damage.</summary>
internal sealed class SaveFolder(string path, byte[] newest)
{
    public string FullPath => path;

    /// <summary>A whole save written after save.json, as a save cut short before its renames leaves in save.tmp.</summary>
    public byte[] Newest => newest;

    public string PathOf(string name) => Path.Combine(path, name);

    public void Lay(string name, byte[] bytes) => File.WriteAllBytes(PathOf(name), bytes);

    /// <summary>Cuts the file at a share of its length, or by a number of bytes from its end when negative.</summary>
    public void Cut(string name, double share)
    {
        byte[] bytes = File.ReadAllBytes(PathOf(name));
        int length = share < 0 ? bytes.Length + (int)share : Math.Max(1, (int)(bytes.Length * share));
        Keep(name, bytes[..length]);
    }

    public void Bytes(Func<string, string> edit) =>
        Keep(FilePreferenceStore.FileName, Encoding.UTF8.GetBytes(edit(File.ReadAllText(PathOf(FilePreferenceStore.FileName)))));

    /// <summary>Edits the entries of save.json, each a text.</summary>
    public void Edit(Action<JsonObject> edit)
    {
        JsonObject save = JsonNode.Parse(File.ReadAllText(PathOf(FilePreferenceStore.FileName)))!.AsObject();
        edit(save);
        Keep(FilePreferenceStore.FileName, Encoding.UTF8.GetBytes(save.ToJsonString(Written)));
    }

    /// <summary>Edits the text of one part of save.json.</summary>
    public void Part(string part, Func<string, string> edit) =>
        Edit(save => save[part] = edit(save[part]!.GetValue<string>()));

    private static readonly JsonSerializerOptions Written = new() { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the file anew but keeps its time, as damage on the disk would.</summary>
    private void Keep(string name, byte[] bytes)
    {
        DateTime written = File.GetLastWriteTimeUtc(PathOf(name));
        File.WriteAllBytes(PathOf(name), bytes);
        File.SetLastWriteTimeUtc(PathOf(name), written);
    }
}
