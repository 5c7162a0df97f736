/*
 * Compares the model indexes of building, unit and general rows with the lengths of the "builds"
 * and "units" arrays in ModelLists.json. Units and generals are measured against the same array.
 */
using System.Text.Json;
using Varnholt.Engine.Assets;

namespace Varnholt.Dev.Checks.Tables;

/// <summary>Every model index lies within its list of models.</summary>
internal sealed class ModelIndexesRule : TableRule
{
    protected override void Inspect()
    {
        var lists = JsonElement.Parse(AssetFiles.ReadText($"{AssetPath.Bundles}Prefabs/ModelLists.json"));
        JsonElement builds = lists.GetProperty("builds"), units = lists.GetProperty("units");
        foreach (BuildDicVo building in Rows<BuildDicVo>())
            Find(building, builds, [building.ModelIndex, .. building.ResStep.Select(step => step.ModelIndex)]);
        foreach (EcsUnitDicVo unit in Rows<EcsUnitDicVo>())
            Find(unit, units, [unit.Model, .. unit.Models.Select(step => step.Model)]);
        foreach (GeneralDicVo general in Rows<GeneralDicVo>())
            Find(general, units, [general.Model]);
    }

    private void Find(ConfigRecord row, JsonElement list, int[] indexes)
    {
        // Indexes count from 0, so a list of 3 models takes 0, 1 and 2. Each bad index gets its
        // own complaint, and a negative one is bad too.
        foreach (int index in indexes)
            Require(row, index >= 0 && index < list.GetArrayLength(), $"there is no model {index}");
    }
}
