/*
 * Joins a technology's id and level to its table rows and reads the bonus values from them.
 * LoadInit fills the rows and has to run again after lv changes, since the getters read the stored
 * rows and not lv.
 */
namespace GameLogic.Data;

/// <summary>A technology studied from battle cards; it is never saved.</summary>
public sealed class TechnologyVo : IDataVo
{
    public TechnologyId technologyId;
    public int addValue;
    public int lv;

    public TechnologyDicVo dicVo { get; private set; } = null!;
    public TechnologyLevelDicVo? levelDicVo { get; private set; }
    public TechnologyLevelDicVo? nextLevelDicVo { get; private set; }

    public int AddValue => levelDicVo?.AddValue ?? 0;

    public int AddValue2 => levelDicVo?.AddValue2 ?? 0;

    public bool HasLevels => dicVo.TechType == TechnologyType.DanJu;

    public void LoadInit()
    {
        dicVo = DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(technologyId)!;
        // Other types keep both level rows null, so their AddValue getters return 0.
        if (!HasLevels)
            return;
        TechnologyLevelDicTable levels = DicManager.Inst.TechnologyLevelDicTable;
        levelDicVo = levels.GetTechnologyLevelDicVoByIdAndLevel(technologyId, lv);
        // Without a row for lv + 1 this is null, and GetNextAddValue returns 0.
        nextLevelDicVo = levels.GetTechnologyLevelDicVoByIdAndLevel(technologyId, lv + 1);
    }

    public int GetNextAddValue() => nextLevelDicVo?.AddValue ?? 0;

    /// <summary>
    /// The copy is shallow: both share the row objects, but setting lv on one leaves the other
    /// alone.
    /// </summary>
    public TechnologyVo Clone() => (TechnologyVo)MemberwiseClone();
}
