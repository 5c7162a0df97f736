using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The chapters of the campaign map.</summary>
public sealed class ChapterDicTable(JsonElement root) : DicTable<int, ChapterDicVo>(root, row => row.Id)
{
    public ChapterDicVo? GetChapterDicVoById(int chapterId) => GetOrDefault(chapterId);
}
