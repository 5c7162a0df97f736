/*
 * Ties a building's stored fields to its table rows, grid cells and generals. LoadInit comes
 * first, since nearly everything else reads the rows it finds; it leaves the cached figures alone.
 * UpdateGeneralVos then resolves the posted generals, and UpdateCacheData turns formulas, level
 * and generals into costs, goods and factors, so it has to run after them. A later change of
 * level, formula or position goes through BuildLvChange, ChangeFormula or UpdateGridList, which
 * refresh what depends on it.
 */
namespace GameLogic.Data;

/// <summary>One placed building: what is saved of it, and what follows from the tables.</summary>
public sealed partial class BuildVo : IDataVo
{
    public const int NoGeneral = -1;
    public const int NoUpgrade = -1;

    public bool isRest;
    public int buildKey;
    public BuildId buildId;
    public string gridIndex = "";
    public BuildDirection buildDirection;
    public int buildLv = 1;
    public float produceTime;
    public int produceNeedTime;
    public bool isProducing;
    public float recruitTime;
    public float recruitNeedTime;
    public bool isRecruiting;
    /// <summary>
    /// Delivered inputs, one entry per item id as long as they are added through CacheMaterial,
    /// which merges amounts. FindMaterial looks only at the first match.
    /// </summary>
    public List<ItemVo> cacheMaterials = [];
    public List<ItemVo> cacheProduces = [];
    public int autoBuildNum;
    public int buildCd = NoUpgrade;
    public int buildNeedCd = NoUpgrade;
    public List<int> generalIds = [];
    public int produceFormulaId;
    public ResStepVo? resStepVo;
    /// <summary>
    /// On a building that recruits townspeople this already includes the recruit in training;
    /// TrainedUnitNum takes that one off again.
    /// </summary>
    public int unitNum;

    public BuildVo()
    {
    }

    public BuildVo(BuildId buildId, string gridIndex, int buildLv, BuildDirection buildDirection)
    {
        this.buildId = buildId;
        this.gridIndex = gridIndex;
        this.buildLv = buildLv;
        this.buildDirection = buildDirection;
        // Has to come last, because the lookups read the fields assigned above.
        LoadInit();
    }

    public BuildDicVo dicVo { get; private set; } = null!;
    public BuildLevelDicVo levelDicVo { get; private set; } = null!;
    /// <summary>
    /// After assigning another formula, call ChangeFormula; until then the goods and costs still
    /// belong to the old one.
    /// </summary>
    public BuildFormulaDicVo? produceFormulaDicVo { get; set; }
    public BuildFormulaDicVo? recruitFormulaDicVo { get; private set; }

    /// <summary>The anchor cell; with <see cref="Center"/> it saves parsing <see cref="gridIndex"/> again.</summary>
    public GridCell Cell { get; private set; }
    public Vector3 Center { get; private set; }
    public List<string> occupyGridList { get; private set; } = [];
    public List<string> occupyBanGridList { get; private set; } = [];

    /// <summary>A carrier is under way for this building.</summary>
    public bool isWaitResGet { get; set; }
    public Vector3 recruitBirth { get; set; }
    public RallyPointVo? rallyPointVo { get; set; }

    public List<EcsFightUnitVo> ecsUnitVos { get; } = [];

    public int unitMaxNum { get; private set; }
    public int prosperity { get; private set; }
    public List<ItemVo> resources { get; private set; } = [];
    public List<ItemVo> produces { get; private set; } = [];
    public List<ItemVo> recruitCosts { get; private set; } = [];
    public EquipReward? equipReward { get; private set; }
    /// <summary>
    /// Keeps its earlier value when the produce formula names no unit.
    /// </summary>
    public UnitId recruitUnit { get; private set; }

    public List<GeneralVo?> generalVos { get; private set; } = [];
    public int generalValue { get; private set; }
    /// <summary>
    /// Multipliers that stay at 1 unless the row's general effect selects them. With a generalValue
    /// of 100, timeReduce is (500 - 100) / 500 = 0.8; with 150, addProduce is 150 / 300 + 1 = 1.5.
    /// </summary>
    public float timeReduce { get; private set; } = 1;
    public float addProduce { get; private set; } = 1;
    public float addProfit { get; private set; } = 1;

    public bool IsResourceField => dicVo.BuildType == BuildType.ZI_YUAN;

    public bool IsMilitary => dicVo.BuildType == BuildType.JUN_SHI;

    public bool IsPen => buildId is BuildIds.CattlePen or BuildIds.Stable;

    public bool IsWonder => buildId is BuildIds.Pagoda or BuildIds.Observatory or BuildIds.Altar;

    public void LoadInit()
    {
        dicVo = DicManager.Inst.BuildDicTable.GetBuildDicVoById(buildId)!;
        levelDicVo = FindLevelRow()!;
        produceFormulaDicVo = FindFormula(produceFormulaId);
        if (produceFormulaDicVo is null)
            ChooseFirstFormula();
        recruitFormulaDicVo = FindFormula(dicVo.RecruitFormulaId);
        // Empties the resolved generals, so generals count for nothing until UpdateGeneralVos and
        // UpdateCacheData have run.
        generalVos = [];
        cacheProduces.ForEach(item => item.LoadInit());
        cacheMaterials.ForEach(item => item.LoadInit());
        if (IsResourceField)
            LoadGrowth();
        UpdateGridList();
    }

    public void UpdateGridList()
    {
        // The centre and both key lists are computed from Cell, so it is parsed first.
        Cell = GridCell.Parse(gridIndex);
        Center = BuildGeometry.Center(dicVo.GridType, Cell);
        occupyGridList = CellKeys(ring: 0);
        occupyBanGridList = CellKeys(ring: dicVo.BanRound ? 1 : 0);
    }

    public void UpdateGeneralVos()
    {
        // Pads the ids so that each general's seat has an entry; longer lists are not cut. Seats
        // that resolve to null count as 0 in the general bonus.
        while (generalIds.Count < dicVo.GeneralNum)
            generalIds.Add(NoGeneral);
        generalVos = generalIds.ConvertAll(GeneralDataProxy.Inst.GetGeneral);
    }

    public void UpdateRallyPointVo()
    {
        if (IsMilitary)
            rallyPointVo = FightDataProxy.Inst.GetRallyPointVoByArmyBuildKey(buildKey);
    }

    /// <summary>
    /// Expects buildLv to be changed already. Production switches to the new level's first formula,
    /// or keeps the present one if that level lists none.
    /// </summary>
    public void BuildLvChange()
    {
        levelDicVo = FindLevelRow()!;
        ChooseFirstFormula();
        UpdateCacheData();
    }

    public void ChangeFormula()
    {
        UpdateCacheData();
        // Progress made towards the previous formula is dropped, so it cannot count for the new
        // one.
        StopProducing();
    }

    public Quaternion GetBuildAngle() => Quaternion.CreateFromAxisAngle(Vector3.UnitY, (int)buildDirection * MathF.PI / 2);

    /// <summary>The row of this level, or the nearest one when a bonus or a debug command has left the table.</summary>
    internal BuildLevelDicVo? FindLevelRow()
    {
        BuildLevelDicTable table = DicManager.Inst.BuildLevelDicTable;
        // With rows for levels 1 to 5, level 7 gets row 5. The cast to long keeps the subtraction
        // from overflowing at extreme levels, and the result is null only if the building has no
        // rows.
        return table.GetBuildLevelDicVoByLevel(buildId, buildLv)
            ?? table.DataList.Where(row => row.BuildId == buildId).MinBy(row => Math.Abs((long)row.Level - buildLv));
    }

    private static BuildFormulaDicVo? FindFormula(int id) => DicManager.Inst.BuildFormulaDicTable.GetBuildFormulaDicVoById(id);

    private void ChooseFirstFormula()
    {
        if (levelDicVo is not { ProduceFormulas: [int first, ..] })
            return;
        produceFormulaId = first;
        produceFormulaDicVo = FindFormula(first);
    }

    private void LoadGrowth()
    {
        // Needs a row with at least one step, as both the first start and the clamp below rely on
        // it.
        int steps = dicVo.ResStep.Count;
        if (resStepVo is null)
        {
            resStepVo = new ResStepVo { maxStep = steps };
            resStepVo.GrowToStep(0, dicVo.ResStep[0]);
            return;
        }

        // The table may have gained or lost steps since the save.
        resStepVo.maxStep = steps;
        // A saved step 5 in a table that now has 4 steps becomes 3, the last valid index.
        resStepVo.growStep = Math.Clamp(resStepVo.growStep, 0, steps - 1);
        resStepVo.resStep = dicVo.ResStep[resStepVo.growStep];
    }

    private List<string> CellKeys(int ring) =>
        BuildGeometry.Footprint(dicVo.GridType, Cell, buildDirection, ring).ConvertAll(cell => cell.Key);
}
