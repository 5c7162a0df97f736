namespace GameLogic.Logic;

// What the screens ask of the battle; they reach none of its systems.
public sealed partial class EcsFightManager
{
    /// <summary>A debug switch: the card-choice screen then picks its first card by itself.</summary>
    public bool isAutoSelectTechnology
    {
        get => battle.Loot.isAutoSelectTechnology;
        set => battle.Loot.isAutoSelectTechnology = value;
    }

    /// <summary>Whether the generals' troops spawn by themselves.</summary>
    public bool redAutoSpawner => battle.Formation.redAutoSpawner;

    /// <summary>Whether the battle formation holds the general.</summary>
    public bool IsGenralInFight(int generalId) => battle.Formation.IsGenralInFight(generalId);

    /// <summary>The owned generals that are neither in the formation nor on an idle expedition.</summary>
    public List<GeneralVo> GetFreeGenerals() => battle.Formation.GetFreeGenerals();

    /// <summary>Picks up every item and equipment box on the field.</summary>
    public void AutoPickupBox() => battle.Loot.AutoPickupBox();

    /// <summary>Fires a skill that the player released, and restarts its cooldown.</summary>
    public void ReleaseSkill(OperatSkillVo operatSkillVo) => battle.PlayerSkills.ReleaseSkill(operatSkillVo);

    /// <summary>Fills an equipment table: the drops that the player can get, and the running totals of their weights.</summary>
    public void CalculateLevelDropData(
        IEnumerable<EquipDrop> equipDrops, List<int> equipDropRateList, List<EquipDrop> equipDropConfigList, out int totalEquipWeight) =>
        battle.Drops.CalculateLevelDropData(equipDrops, equipDropRateList, equipDropConfigList, out totalEquipWeight);
}
