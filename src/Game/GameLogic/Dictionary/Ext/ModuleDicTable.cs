/*
 * Finds a screen module's settings by ModuleName through an index, because the table itself is
 * keyed by the separate string Id.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The screen modules.</summary>
public sealed class ModuleDicTable : DicTable<string, ModuleDicVo>
{
    private readonly RowIndex<string, ModuleDicVo> byName;

    public ModuleDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byName = IndexBy(row => row.ModuleName);
    }

    public ModuleDicVo? GetModuleConfigByModuleName(string moduleName) => byName.First(moduleName);
}
