namespace GameLogic.LogicUI.EcsFight;

/// <summary>What one ended level yields. It outlives its showing, so nothing that happens later changes what is owed.</summary>
public sealed class LevelResult(LevelDicVo? level, bool isWin, List<object> rewards, LanID unlockLanId)
{
    private int timesGranted;

    public LevelDicVo? Level => level;

    public bool IsWin => isWin;

    /// <summary>An <see cref="ItemVo"/> for each item and an <see cref="EquipDicVo"/> for each piece of equipment.</summary>
    public List<object> Rewards => rewards;

    /// <summary>The tip about what the first clear unlocked, if anything.</summary>
    public LanID UnlockLanId => unlockLanId;

    public bool IsGranted => timesGranted > 0;

    /// <summary>Adds the level's loot to the first-clear rewards, and takes it off the battle manager's hands.</summary>
    public static LevelResult Collect(bool isWin, List<object> rewards)
    {
        EcsFightManager battle = EcsFightManager.Inst;
        var result = new LevelResult(
            battle.ecsLevelVo?.levelDicVo,
            isWin,
            [.. rewards, .. battle.fightItemReawrds, .. battle.fightEquipRewards],
            isWin ? battle.unlockLanId : LanIds.None);
        battle.fightItemReawrds.Clear();
        battle.fightEquipRewards.Clear();
        if (isWin)
            battle.unlockLanId = LanIds.None;
        return result;
    }

    /// <summary>Grants the rewards until they have been granted that often in all; false when they already had been.</summary>
    public bool GrantUpTo(int times)
    {
        bool isOwed = timesGranted < times;
        for (; timesGranted < times; timesGranted++)
            rewards.ForEach(Grant);
        return isOwed;
    }

    private void Grant(object reward)
    {
        if (reward is ItemVo item)
            ItemDataProxy.Inst.AddItem(item);
        else if (reward is EquipDicVo equip && level is not null)
            EquipDataProxy.Inst.AddNewEquip(equip.Id, Dice.Range(level.MinEquipLvAdd, level.MaxEquipLvAdd + 1));
    }
}
