/*
 * Holds the generals and keeps what is derived from them up to date: formation size, the next
 * prestige threshold, worn equipment and troop units. Init only loads the file and links the first
 * general; Run reads other proxies, so it must come after all of them have had Init. From then on
 * notices drive the changes: days and months, prestige, new buildings and technologies.
 */
namespace GameLogic.Data;

/// <summary>Owns the run's generals: who joins, and how they grow.</summary>
public sealed partial class GeneralDataProxy : Singleton<GeneralDataProxy>, IDataProxy
{
    private const int MiddleSlot = 2;

    private GeneralFile generalFile = new();
    /// <summary>
    /// Formation slots added by technology, cached by UpdateCacheData.
    /// </summary>
    private int generalNumAdd;

    /// <summary>The order in which formation slots open.</summary>
    public IReadOnlyList<int> autoIndexs { get; } = [MiddleSlot, 1, 3, 0, 4];
    /// <summary>
    /// Null until a first general is chosen, and also when the chosen id is not among the owned
    /// generals.
    /// </summary>
    public GeneralVo? firstGeneralVo { get; private set; }

    /// <summary>The next prestige that makes generals available; 0 when none is left.</summary>
    public int targetUnlockPrestige { get; private set; }

    public List<GeneralVo> GeneralVos => generalFile.generalVos;

    public void Init()
    {
        generalFile = this.GetFileData<GeneralFile>();
        GeneralVos.ForEach(general => general.LoadInit());
        firstGeneralVo = GetGeneral(generalFile.firstGeneralId);
    }

    public void Run()
    {
        UpdateUnlockPrestige();
        UpdateCacheData();
        // Needs the equipment file loaded by EquipDataProxy.Init, since slots are saved as keys
        // only.
        GeneralVos.ForEach(RestoreEquipment);

        this.RegistNotice(true, NoticeEvent.TIME_ONE_DAY, DayChange);
        this.RegistNotice(true, NoticeEvent.TIME_ONE_MONTH, MonthChange);
        this.RegistNotice<ItemID, int>(true, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);
        this.RegistNotice<List<BuildDicVo>>(true, NoticeEvent.BUILD_NEW_BUILD_UNLOCK, NewBuildUnlock);
        this.RegistNotice<TechnologyId>(true, NoticeEvent.TECHNOLOGY_UNLOCK, TechnologyChange);
        this.RegistNotice(true, NoticeEvent.TECHNOLOGY_SYNC, UpdateCacheData);
    }

    public GeneralVo? GetGeneral(int generalId) => GeneralVos.Find(general => general.generalId == generalId);

    public bool HasGeneral(int generalId) => GetGeneral(generalId) is not null;

    /// <summary>
    /// The general should have joined already: the id is saved and put in the formation either way,
    /// but firstGeneralVo is found only among owned generals.
    /// </summary>
    public void SelectFirstGeneral(int generalId)
    {
        generalFile.firstGeneralId = generalId;
        firstGeneralVo = GetGeneral(generalId);
        FightDataProxy.Inst.fightEcsFormation[MiddleSlot] = generalId;
    }

    /// <summary>
    /// One slot is open without any technology. RandomVisitGeneral also uses this number to decide
    /// whether a draw must bring someone new.
    /// </summary>
    public int GetMaxFightGeneralNums() => generalNumAdd + 1;

    public UnitId GetRedGeneralUnitId(UnitType unitType) => unitType switch
    {
        UnitTypes.Infantry => UnitIds.Infantry,
        UnitTypes.Cavalry => UnitIds.Cavalry,
        UnitTypes.Magician => UnitIds.Magician,
        UnitTypes.Catapult => UnitIds.Catapult,
        _ => UnitIds.Archer,
    };

    public void GeneralChangeUnitType(GeneralVo generalVo, UnitId unitId) => generalVo.unitId = unitId;

    /// <summary>Moves every general whose troops belong to the same family on to this unit.</summary>
    public void UpgradeUnitId(UnitId target)
    {
        // Family 0 stands for a unit without a row or group. It is excluded below, or all such
        // units would count as one family and be moved together.
        int family = FamilyOf(target);
        foreach (GeneralVo general in GeneralVos.Where(general => family > 0 && FamilyOf(general.unitId) == family))
            general.unitId = target;
        this.SendNotice(NoticeEvent.BUILD_UNIT_UNLOCK, target);

        static int FamilyOf(UnitId unit) => DicManager.Inst.UnitDicTable.GetUnitDicVoById(unit)?.GroupId ?? 0;
    }

    public void UpdateCacheData() =>
        generalNumAdd = TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyVoAddValue(TechIds.FormationSlots);

    public void UpdateUnlockPrestige() =>
        targetUnlockPrestige = NextUnlockThreshold(ItemDataProxy.Inst.GetItemNum(ItemID.PRESTIGE));

    /// <summary>
    /// With a target of 100, a prestige of 180 and a next threshold of 250, the rows are fetched
    /// for 100 to 180 and the target then becomes 250. The rows must be fetched first, because the
    /// update overwrites the lower bound.
    /// </summary>
    public void CheckUnlockGeneral(int prestige)
    {
        if (prestige < targetUnlockPrestige)
            return;
        List<GeneralDicVo> rows = DicManager.Inst.GeneralDicTable.GetGeneralDicVosByPrestige(targetUnlockPrestige, prestige);
        UpdateUnlockPrestige();
        this.SendNotice(NoticeEvent.GENERAL_UNLOCK, rows);
    }

    /// <summary>The lowest unlock threshold of any general above what has been reached; 0 when there is none.</summary>
    internal static int NextUnlockThreshold(int reached) => DicManager.Inst.GeneralDicTable.DataList
        .Select(row => row.UnlockProsperity)
        .Where(threshold => threshold > reached)
        .DefaultIfEmpty()
        .Min();

    private static void RestoreEquipment(GeneralVo general)
    {
        // The saved key list is the source and equipVos is rebuilt from it. Suit and attribute
        // bonuses are computed only after all slots are filled.
        for (int slot = 0; slot < GeneralVo.EquipSlotCount; slot++)
            general.equipVos[slot] = EquipDataProxy.Inst.GetEquipByKeyId(general.equipIdList[slot]);
        EquipDataProxy.Inst.UpdateCacheData(general);

        // The buildings started first, and valued this general without any equipment.
        BuildDataProxy.Inst.GeneralPropChange(general);
    }

    private void ItemNumChange(ItemID itemId, int count)
    {
        // A target of 0 means nothing is left to unlock; without this test every prestige change
        // would pass the comparison in CheckUnlockGeneral and send a notice.
        if (itemId == ItemID.PRESTIGE && count > 0 && targetUnlockPrestige != 0)
            CheckUnlockGeneral(count);
    }

    private void NewBuildUnlock(List<BuildDicVo> rows)
    {
        foreach (BuildDicVo row in rows)
        {
            // Buildings without a troop tier, or with rank 0, leave the troops unchanged.
            if (TroopTiers.Of(row.Id) is { Rank: > 0 } tier)
                UpgradeUnitId(tier.Unit);
        }
    }

    /// <summary>
    /// Other technologies do not affect the cached slot count. A TECHNOLOGY_SYNC notice refreshes
    /// it without this test.
    /// </summary>
    private void TechnologyChange(TechnologyId id)
    {
        if (id == TechIds.FormationSlots)
            UpdateCacheData();
    }
}
