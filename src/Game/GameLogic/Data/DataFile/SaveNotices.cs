/*
 * Builds the Chinese sentences shown when saving fails or when loading had to set aside, replace
 * or repair a save. Each method only formats its arguments and keeps no state. The messages about
 * set-aside files open with the list that Kept makes.
 */
using System.Globalization;
using Varnholt.Engine.Storage;

namespace GameLogic.Data;

/// <summary>What the player is told about the saved game, in their own words.</summary>
internal static class SaveNotices
{
    internal const string DiskFailedText = "存档失败，请检查磁盘空间与存档目录的写入权限。游戏照常进行，稍后会再次存档。";
    internal const string GameFailedText = "存档失败：游戏内部出错，详情已写入日志。游戏照常进行，稍后会再次存档。";

    /// <summary>
    /// The exception's type decides who is blamed: an InvalidDataException, for example, is no
    /// IOException and so counts as a game error.
    /// </summary>
    public static string Failed(Exception cause) =>
        cause is IOException or UnauthorizedAccessException ? DiskFailedText : GameFailedText;

    public static string OlderLoaded(IReadOnlyList<SetAsideFile> setAside, string loadedFrom) =>
        $"{Kept(setAside)}已改用较早的存档 {loadedFrom}。";

    public static string StartedAfresh(IReadOnlyList<SetAsideFile> setAside, bool keepsAccount) =>
        Kept(setAside) + (keepsAccount ? "没有可用的存档，本局重新开始；天赋与成就不受影响。" : "没有可用的存档，游戏重新开始。");

    /// <summary>
    /// A null copy is reported here as a failed backup, whereas Repaired leaves its copy sentence
    /// out.
    /// </summary>
    public static string FromNewerVersion(string version, string? copy) =>
        $"这份存档来自较新的版本 {version}，本版本不认识的内容不会再保存。"
        + (copy is null ? "另存副本失败，详情已写入日志。" : $"原样的副本已另存为 {copy}。");

    public static string Repaired(int count, string? copy) =>
        string.Create(CultureInfo.InvariantCulture, $"存档中有{count}处数值不合常理，已修正或舍去。")
        + (copy is null ? "" : $"修正前的存档已另存为 {copy}。");

    /// <summary>
    /// An empty list yields an empty string, so the caller's sentence stands alone.
    /// </summary>
    private static string Kept(IReadOnlyList<SetAsideFile> setAside) => setAside.Count == 0
        ? ""
        : $"无法使用的存档：{string.Join("；", setAside.Select(Kept))}。";

    private static string Kept(SetAsideFile file) => file.Reason switch
    {
        SetAsideReason.LeftInPlace => $"{file.Original} 读取失败，原样留在原处",
        SetAsideReason.LinkedFolderReadOnly => $"{file.Original} 所链接的文件夹无法写入，链接改名为 {file.KeptAs}，今后存在数据文件夹中",
        _ => $"{file.Original} 存为 {file.KeptAs}",
    };
}
