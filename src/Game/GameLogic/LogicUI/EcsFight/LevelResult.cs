namespace GameLogic.LogicUI.EcsFight;

/// <summary>What one ended level yields. It outlives its showing, so nothing that happens later changes what is owed.</summary>
public sealed class LevelResult(LevelDicVo? level, bool isWin, List<object> rewards, LanID unlockLanId, OwedRewardVo? owed)
{
    private int timesGranted;

    public LevelDicVo? Level => level;

    public bool IsWin => isWin;

    /// <summary>An <see cref="ItemVo"/> for each item and an <see cref="EquipDicVo"/> for each piece of equipment.</summary>
    public List<object> Rewards => rewards;

    /// <summary>The tip about what the first clear unlocked, if anything.</summary>
    public LanID UnlockLanId => unlockLanId;

    public bool IsGranted => timesGranted > 0;

    /// <summary>
    /// A win's rewards come with its loot, and are owed until granted; a loss takes the loot off the battle manager's
    /// hands.
    /// </summary>
    public static LevelResult Collect(bool isWin, List<object> rewards)
    {
        EcsFightManager battle = EcsFightManager.Inst;
        LevelDicVo? level = battle.ecsLevelVo?.levelDicVo;
        if (!isWin)
            return new LevelResult(level, isWin, RewardList.Merged([.. rewards, .. battle.Loot.TakeLoot()]), LanIds.None, null);

        var result = new LevelResult(
            level, isWin, rewards, battle.LevelFlow.unlockLanId, level is null ? null : FightDataProxy.Inst.FindOwed(level.Id));
        battle.LevelFlow.unlockLanId = LanIds.None;
        return result;
    }

    /// <summary>Grants the rewards until they have been granted that often in all; false when they already had been.</summary>
    public bool GrantUpTo(int times)
    {
        bool isOwed = timesGranted < times;
        for (; timesGranted < times; timesGranted++)
            rewards.ForEach(Grant);
        if (isOwed && owed is not null)
            FightDataProxy.Inst.Settle(owed);
        return isOwed;
    }

    private void Grant(object reward)
    {
        if (reward is ItemVo item)
            ItemDataProxy.Inst.AddItem(item);
        else if (reward is EquipDicVo equip && level is not null)
            EquipDataProxy.Inst.AddLevelEquip(equip.Id, level);
    }
}
