using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>A strength scale by army size.</summary>
public sealed class FightCOEDicTable(JsonElement root) : DicTable<int, FightCOEDicVo>(root, row => row.Id)
{
    /// <summary>The coefficient of the first step that holds the army, or of the last step.</summary>
    public int GetCOEValue(int armyNum) => (DataList.FirstOrDefault(row => row.ArmyNum >= armyNum) ?? DataList[^1]).COE;
}
