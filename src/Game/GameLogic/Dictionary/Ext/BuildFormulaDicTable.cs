/*
 * Looks up a formula by its row id; the result is nullable, so callers must handle an absent
 * formula.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The production and recruiting formulas.</summary>
public sealed class BuildFormulaDicTable(JsonElement root) : DicTable<int, BuildFormulaDicVo>(root, row => row.Id)
{
    public BuildFormulaDicVo? GetBuildFormulaDicVoById(int produceFormulaId) => GetOrDefault(produceFormulaId);
}
