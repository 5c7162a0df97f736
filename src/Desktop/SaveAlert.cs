/*
 * Builds the message, in Chinese and English, about saves that could not be used as they were.
 * Describe turns each entry into one line per language through Chinese and English, which choose
 * the wording by the entry's reason, and then adds a closing line on what is played instead.
 */
using Varnholt.Engine.Core;
using Varnholt.Engine.Storage;

namespace Varnholt.Desktop;

/// <summary>What the box before the game says about saved files that the start had to set aside.</summary>
internal static class SaveAlert
{
    /// <returns>One line for each file or value set aside, and which save is used instead; null when none was.</returns>
    public static Bilingual? Describe(IReadOnlyList<SetAsideFile> setAside, string? loadedFrom)
    {
        if (setAside.Count == 0)
            return null;

        // The closing line comes once, after all entries, so two files give three lines. A null
        // loadedFrom means that no save was loaded, and the text speaks of a new game.
        string chinese = string.Join("\n", setAside.Select(Chinese)) + $"\n改用 {loadedFrom ?? "新的开局"}。";
        string english = string.Join("\n", setAside.Select(English)) + $"\n{loadedFrom ?? "A new game"} is used instead.";
        return new Bilingual(chinese, english);
    }

    /// <summary>
    /// Has the same arms as English, and the two must be kept in step: a reason without an arm of
    /// its own gets the last one, which says that the file was kept under another name. LeftInPlace
    /// leaves KeptAs out because nothing was moved.
    /// </summary>
    private static string Chinese(SetAsideFile file) => file.Reason switch
    {
        SetAsideReason.NotAFile => $"存档 {file.Original} 不是文件（是文件夹，或指向已不存在的文件、绕成循环的链接），已移到 {file.KeptAs}。"
            + "若它原指向另一块磁盘，请接上后把它移回。",
        SetAsideReason.CannotRead => $"存档 {file.Original} 无法读取（没有读取权限），已原样移到 {file.KeptAs}。请检查该文件的权限。",
        SetAsideReason.LeftInPlace => $"存档 {file.Original} 多次读取都失败（磁盘出错），已原样留在原处，本次游戏不会改动它。请检查磁盘。",
        SetAsideReason.LinkedFolderReadOnly => $"存档 {file.Original} 是一个链接，它所指的文件夹无法写入，链接已改名为 {file.KeptAs}，"
            + "所指的存档原样保留；今后改存在数据文件夹中。",
        SetAsideReason.TooLarge => $"存档 {file.Original} 中的 {file.Key} 过大，无法再次保存，已另存为 {file.KeptAs}。",
        _ => $"存档 {file.Original} 无法读取，已另存为 {file.KeptAs}。",
    };

    /// <summary>
    /// TooLarge is about a single value within the save, so it alone reads Key; the other arms
    /// speak of the whole file.
    /// </summary>
    private static string English(SetAsideFile file) => file.Reason switch
    {
        SetAsideReason.NotAFile => $"The save {file.Original} is no file (a folder, or a link to a file that is gone or in a loop) and "
            + $"was moved to {file.KeptAs}. If it led to another disk, connect that disk and move it back.",
        SetAsideReason.CannotRead => $"The save {file.Original} cannot be read (no permission) and was moved as it is to "
            + $"{file.KeptAs}. Check the file's permissions.",
        SetAsideReason.LeftInPlace => $"The save {file.Original} failed every read (a disk error). It was left as it is, and this game "
            + "will not change it. Check the disk.",
        SetAsideReason.LinkedFolderReadOnly => $"The save {file.Original} is a link into a folder that cannot be written. The link "
            + $"was renamed {file.KeptAs}, its save kept as it is, and the game saves in the data folder from now on.",
        SetAsideReason.TooLarge => $"The value {file.Key} in the save {file.Original} is too large to be saved again and was kept "
            + $"as {file.KeptAs}.",
        _ => $"The save {file.Original} could not be read and was set aside as {file.KeptAs}.",
    };
}
