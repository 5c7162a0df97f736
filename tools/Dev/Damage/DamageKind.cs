using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Varnholt.Engine.Storage;

namespace Varnholt.Dev.Damage;

/// <summary>
/// One kind of damage to the files of a save. <see cref="Usable"/>: the damaged save.json still holds the run whole or
/// repairable, so it is the best state; otherwise the best is the newest file left sound.
/// </summary>
/// <param name="Disk">The disk that the first start reads and writes through, given the folder; the machine's own when null.</param>
/// <param name="Starts">How many starts play and save on the folder before the last start that reloads it.</param>
/// <param name="Check">What must hold after each of those saves: null when it does, or what went wrong.</param>
internal sealed record DamageKind(
    string Name, bool Usable, Action<SaveFolder> Damage, Func<string, IDisk>? Disk = null, int Starts = 1,
    Func<SaveFolder, string?>? Check = null)
{
    public static readonly string[] Parts =
    [
        "PlayerFile", "BuildFile", "GeneralFile", "GuideFile", "FightFile", "ItemFile", "TimeFile", "EquipFile",
        "TechnologyFile", "AchievementFile", "StationFile", "FightFile3",
    ];

    public static IEnumerable<DamageKind> All()
    {
        foreach (double share in (double[])[0.001, 0.1, 0.5, 0.9])
            yield return new($"cut at {share:P1}", false, folder => folder.Cut(FilePreferenceStore.FileName, share));
        yield return new("last byte cut", false, folder => folder.Cut(FilePreferenceStore.FileName, -1));

        foreach (string part in Parts)
        {
            yield return new($"{part} key with a flipped bit", false, folder => folder.Edit(save => Rename(save, part)));
            yield return new($"{part} missing", false, folder => folder.Edit(save => save.Remove(part)));
            yield return new($"{part} null", false, folder => folder.Edit(save => save[part] = "null"));
            yield return new($"{part} empty", false, folder => folder.Edit(save => save[part] = ""));
        }

        yield return new("every part missing", false, folder => folder.Edit(save => Array.ForEach(Parts, part => save.Remove(part))));
        yield return new("flipped bit in a quote of a key", false, folder => folder.Bytes(text => FlipFirst(text, "\"ItemFile\"", 0)));
        yield return new("flipped bit in a quote of a part", false, folder => folder.Bytes(text => FlipFirst(text, "\\\"gameTime\\\"", 1)));
        yield return new("flipped bit in a digit of a count", true, folder => folder.Bytes(text => FlipFirst(text, "\\\"num\\\":", 8)));
        yield return new("flipped bit in a digit of the day", true, folder => folder.Bytes(text => FlipFirst(text, "\\\"gameTime\\\":", 13)));
        yield return new("flipped bit in the version, 1.3.0 to 1.2.0", false,
            folder => folder.Edit(save => save["AppVersion"] = "1.2.0"));
        yield return new("a part that is a number", false, folder => folder.Edit(save => save["TimeFile"] = 5));
        yield return new("a speed that is a yes or no", false, folder => folder.Part("FightFile", text => Regex.Replace(text, "\"fightSpeed\":[0-9.]+", "\"fightSpeed\":true")));
        yield return new("a list where a number belongs", false, folder => folder.Part("TimeFile", text => Regex.Replace(text, "\"gameTime\":[0-9]+", "\"gameTime\":[1]")));
        yield return new("a count past the range of a number", false, folder => folder.Part("ItemFile", text => ReplaceFirst(text, "\"num\":[0-9]+", "\"num\":99999999999")));
        yield return new("a count below zero", true, folder => folder.Part("ItemFile", text => ReplaceFirst(text, "\"num\":[0-9]+", "\"num\":-5")));
        yield return new("a count past the most a bag holds", true, folder => folder.Part("ItemFile", text => ReplaceFirst(text, "\"num\":[0-9]+", "\"num\":2147483647")));
        yield return new("a speed far too high", true, folder => folder.Part("FightFile", text => Regex.Replace(text, "\"fightSpeed\":[0-9.]+", "\"fightSpeed\":1E+30")));

        foreach ((string part, string field) in (ValueTuple<string, string>[])
            [
                ("ItemFile", "itemId"), ("BuildFile", "buildId"), ("GeneralFile", "generalId"), ("GeneralFile", "unitId"),
                ("FightFile", "battleId"), ("FightFile", "id"), ("EquipFile", "equipId"), ("AchievementFile", "achievementId"),
            ])
        {
            yield return new($"unknown {field} in {part}", false, folder => folder.Part(part, text => UnknownId(text, field)));
        }

        yield return new("a newer version with a new item", true, folder =>
        {
            folder.Part("ItemFile", text => UnknownId(text, "itemId"));
            folder.Edit(save => save["AppVersion"] = "99.0.0");
        });
        yield return new("all three files damaged", false, folder =>
        {
            folder.Lay(FilePreferenceStore.TemporaryName, folder.Newest);
            foreach (string name in (string[])[FilePreferenceStore.FileName, FilePreferenceStore.TemporaryName, FilePreferenceStore.PreviousName])
                folder.Cut(name, 0.5);
        });
        yield return new("save.tmp newer than save.json", false, folder => folder.Lay(FilePreferenceStore.TemporaryName, folder.Newest));
        yield return new("a folder in place of save.json", false, folder =>
        {
            folder.Lay(FilePreferenceStore.TemporaryName, folder.Newest);
            File.Delete(folder.PathOf(FilePreferenceStore.FileName));
            Directory.CreateDirectory(folder.PathOf(FilePreferenceStore.FileName));
        });
        yield return new("a dangling link in place of save.json", false, folder =>
        {
            File.Delete(folder.PathOf(FilePreferenceStore.FileName));
            File.CreateSymbolicLink(folder.PathOf(FilePreferenceStore.FileName), folder.PathOf("gone.json"));
        });

        // Root reads any file, so there the game reads it as it is.
        yield return new("an unreadable save.json", Environment.UserName == "root",
            folder =>
            {
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(folder.PathOf(FilePreferenceStore.FileName), UnixFileMode.None);
            });
        yield return new("a huge value under an unknown key", true,
            folder => folder.Bytes(text => string.Concat(text.AsSpan(0, text.LastIndexOf('}')), $",\n  \"LaterFeature\": \"{new string('x', 200_000_000)}\"\n}}")));
    }

    private static void Rename(JsonObject save, string part)
    {
        string text = save[part]!.GetValue<string>();
        save.Remove(part);
        save[part[..^1] + (char)(part[^1] ^ 1)] = text;
    }

    /// <summary>Flips the lowest bit of the character at the offset from the first match.</summary>
    private static string FlipFirst(string text, string match, int offset)
    {
        int at = text.IndexOf(match, StringComparison.Ordinal) + offset;
        var edited = new StringBuilder(text);
        edited[at] = (char)(edited[at] ^ 1);
        return edited.ToString();
    }

    private static string ReplaceFirst(string text, string pattern, string replacement) =>
        new Regex(pattern).Replace(text, replacement, 1);

    /// <summary>Sets the first number of the field, or the first of its list, to one that no table has.</summary>
    private static string UnknownId(string text, string field) =>
        new Regex($"\"{field}\":(\\[)?-?[0-9]+").Replace(text, match => $"\"{field}\":{match.Groups[1].Value}987654", 1);
}
