using System.Diagnostics.CodeAnalysis;

namespace GameLogic.Core;

/// <summary>Serves the texts of the language table with their placeholders filled.</summary>
public static class LanguageUtl
{
    /// <summary>An id without a row gives the empty text.</summary>
    public static string GetL(LanID id, params object?[] replaceArr) =>
        GetL(DicManager.Inst.LanguageDicTable.GetLanguageById(id)?.Content ?? "", replaceArr);

    [return: NotNullIfNotNull(nameof(content))]
    public static string? GetL(string? content, params object?[] replaceArr) =>
        string.IsNullOrEmpty(content) ? content : ReplaceUtl.Replace(content.Replace(@"\n", "\n"), replaceArr);
}
