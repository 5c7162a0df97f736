namespace Varnholt.Dev.Checks.Tables;

/// <summary>The rows that belong to a building.</summary>
internal static class BuildingRows
{
    extension(BuildDicVo building)
    {
        public bool HasCard => building.CanShow && building.IsOpen;

        public BuildLevelDicVo? FirstLevel => DicManager.Inst.BuildLevelDicTable.GetBuildLevelDicVoByLevel(building.Id, 1);

        public BuildFormulaDicVo? Recruiting => DicManager.Inst.BuildFormulaDicTable.GetOrDefault(building.RecruitFormulaId);

        public UnitId Recruit => building.Recruiting?.UnitId ?? UnitId.NONE;

        /// <summary>The first formula: no screen chooses another.</summary>
        public BuildFormulaDicVo? Production => building.FirstLevel?.ProduceFormulas is [var id, ..]
            ? DicManager.Inst.BuildFormulaDicTable.GetOrDefault(id)
            : null;

        /// <summary>The price of the first copy and of its first recruit.</summary>
        public IEnumerable<ItemBean> StartUpCost =>
            [.. building.FirstLevel?.CostList ?? [], .. building.Recruiting?.RecruitCostList ?? []];
    }
}
