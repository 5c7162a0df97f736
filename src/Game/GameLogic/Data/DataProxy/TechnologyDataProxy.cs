/*
 * Keeps two separate sets of records in one saved file: levels bought on the tree, indexed by an
 * UnlockLedger, and the studied card technologies, each with one current level. An id in one set
 * says nothing about the other, so HasUnlockTechnology and HasStudyTechnology can differ.
 * UnlockTechnology announces TECHNOLOGY_UNLOCK, while UpgradeTechnology and RemoveTechnology
 * announce TECHNOLOGY_CHANGE and SyncTechnology TECHNOLOGY_SYNC. StationDataProxy refreshes its
 * cached bonuses on those last two.
 */
namespace GameLogic.Data;

/// <summary>The levels unlocked on the technology tree, and the technologies studied from battle cards.</summary>
public sealed class TechnologyDataProxy : Singleton<TechnologyDataProxy>, IDataProxy
{
    private static readonly TechnologyId[] BuffBoxes = [TechIds.BuffBox1, TechIds.BuffBox2, TechIds.BuffBox3, TechIds.BuffBox4];

    private TechnologyFile technologyFile = new();
    /// <summary>
    /// Shares its list with technologyFile, so the two must be replaced together, as Init does.
    /// </summary>
    private UnlockLedger unlocks = new([]);

    private List<TechnologyVo> Studied => technologyFile.technologyVoList;

    public void Init()
    {
        technologyFile = this.GetFileData<TechnologyFile>();
        unlocks = new UnlockLedger(technologyFile.unLockTechnologyVoList);
        Studied.ForEach(technology => technology.LoadInit());
    }

    public void Run()
    {
    }

    public void UnlockTechnology(TechnologyId id, int level)
    {
        unlocks.Add(id, level);
        // Sent before the follow-up unlocks below, and also when the level was already held.
        this.SendNotice(NoticeEvent.TECHNOLOGY_UNLOCK, id);
        switch (id)
        {
            // Moves the guide on only while it stands at this step, so unlocking at another time
            // does not disturb it.
            case TechIds.FormationSlots when GuideDataProxy.Inst.CurrentGuideId == GuideIds.TechnologyDialog:
                GuideDataProxy.Inst.NextGuide(GuideIds.FormationDialog);
                break;
            case >= TechIds.WeaponDrops and <= TechIds.ShoeDrops when !HasStudyTechnology(TechIds.EquipDropRate):
                UnlockTechnology(TechIds.EquipDropRate, 1);
                break;
            case TechIds.BuffDropRate:
                // Goes through this same method, so each box is recorded and announced like any
                // other unlock.
                Array.ForEach(BuffBoxes, box => UnlockTechnology(box, 1));
                break;
        }
    }

    public bool HasUnlockTechnology(TechnologyId id) => unlocks.Contains(id);

    public UnlockTechnologyVo? GetUnlockTechnologyVo(TechnologyId id, int level) => unlocks.Find(id, level);

    public UnlockTechnologyVo? GetUnlcokMaxTechnologyVo(TechnologyId id) => unlocks.FindHighest(id);

    public TechnologyLevelDicVo? GetUnlcokMaxTechnologyLevelDicVo(TechnologyId id) => unlocks.FindHighestRow(id);

    public int GetUnlcokMaxTechnologyVoAddValue(TechnologyId id) => unlocks.FindHighestRow(id)?.AddValue ?? 0;

    /// <summary>Announces each forgotten technology as an unlock would, so that cached bonuses are read again.</summary>
    public void RemoveAllUnlockTechnology()
    {
        // Ids is a live view of the ledger, so it has to be copied before Clear empties it. The
        // notices follow the clearing, so that listeners read the bonuses as gone.
        TechnologyId[] forgotten = [.. unlocks.Ids];
        unlocks.Clear();
        foreach (TechnologyId id in forgotten)
            this.SendNotice(NoticeEvent.TECHNOLOGY_UNLOCK, id);
    }

    public void UpgradeTechnology(TechnologyId id, int upgradeValue)
    {
        if (GetTechnologyVoById(id) is not { } technology)
        {
            technology = new TechnologyVo { technologyId = id };
            // A new record is loaded here so that HasLevels can be read below.
            technology.LoadInit();
            Studied.Add(technology);
        }

        // For a technology without levels the value is ignored, and the call only makes sure that
        // it is studied.
        if (technology.HasLevels)
            technology.lv += upgradeValue;
        // Loaded again because lv may have changed, and before the notice, so that listeners find
        // the record up to date.
        technology.LoadInit();
        this.SendNotice(NoticeEvent.TECHNOLOGY_CHANGE, id);
    }

    /// <summary>
    /// Walks the list without a closure, so a lookup allocates nothing; its cost grows with the
    /// number studied.
    /// </summary>
    public TechnologyVo? GetTechnologyVoById(TechnologyId id)
    {
        foreach (TechnologyVo technology in Studied)
        {
            if (technology.technologyId == id)
                return technology;
        }

        return null;
    }

    public bool HasStudyTechnology(TechnologyId id) => GetTechnologyVoById(id) is not null;

    public int GetTechnologyAddValueById(TechnologyId id) => GetTechnologyVoById(id)?.AddValue ?? 0;

    /// <summary>
    /// Hands out the live list and not a copy, so a caller must not change it, nor loop over it
    /// while technologies are added or removed.
    /// </summary>
    public List<TechnologyVo> GetOwneTechnologyVos() => Studied;

    public List<TechnologyVo> GetTechnologysByType(TechnologyType type) =>
        Studied.FindAll(studied => studied.dicVo.TechType == type);

    public void RemoveTechnologyByType(TechnologyType type) => Studied.RemoveAll(studied => studied.dicVo.TechType == type);

    public void RemoveTechnology(TechnologyId id)
    {
        // An id that was not studied sends no notice.
        if (Studied.RemoveAll(studied => studied.technologyId == id) > 0)
            this.SendNotice(NoticeEvent.TECHNOLOGY_CHANGE, id);
    }

    public void SyncTechnology(List<TechnologyVo>? technologyVos)
    {
        // Copied before the clearing, because a caller may pass the very list that
        // GetOwneTechnologyVos returns, and Clear would empty it.
        List<TechnologyVo>? copies = technologyVos?.ConvertAll(technology => technology.Clone());
        Studied.Clear();
        // Null just empties the studied list; an empty list does the same but goes on to the
        // notice.
        if (copies is null)
            return;
        Studied.AddRange(copies);
        this.SendNotice(NoticeEvent.TECHNOLOGY_SYNC);
    }
}
