namespace GameLogic.Data;

/// <summary>
/// What a won level pays that is not granted yet: its first-clear rewards and its loot. It is saved together with the
/// clear, so that a crash before the result panel grants them loses nothing.
/// </summary>
public sealed class OwedRewardVo
{
    public int levelId;
    public List<ItemVo> itemVos = [];
    public List<int> equipIds = [];

    /// <summary>The level's row, which sets the level of the equipment; null only for an id the tables lack.</summary>
    public LevelDicVo? levelDicVo => DicManager.Inst.LevelDicTable.GetLevelDicVoById(levelId);

    /// <summary>Records an <see cref="ItemVo"/> or an <see cref="EquipDicVo"/> of a result.</summary>
    public void Add(object reward)
    {
        if (reward is ItemVo item)
            itemVos.Add(new ItemVo(item.itemId, item.num));
        else if (reward is EquipDicVo equip)
            equipIds.Add(equip.Id);
    }
}
