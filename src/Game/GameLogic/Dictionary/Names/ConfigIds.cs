/*
 * Names the numbered ConfigId members by the part of the game that reads them. The names stand for
 * keys and not for values: StartWood is the id ID_18, not an amount of wood. Numbers do not follow
 * the groups, as ID_31 is a screen setting between order settings ID_30 and ID_32.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the game constants.</summary>
public static class ConfigIds
{
    // Town
    public const ConfigId StudyCountMax = ConfigId.ID_3;
    /// <summary>
    /// Base and PerLevel keys come in pairs with neighbouring numbers, here 10 and 11, then 12 and
    /// 13. StudyCountMax, ID_3, lies outside that run.
    /// </summary>
    public const ConfigId StudyCostBase = ConfigId.ID_10;
    public const ConfigId StudyCostPerLevel = ConfigId.ID_11;
    public const ConfigId StudyCountBase = ConfigId.ID_12;
    public const ConfigId StudyCountPerLevel = ConfigId.ID_13;
    public const ConfigId StartWood = ConfigId.ID_18;
    public const ConfigId StartFood = ConfigId.ID_19;
    public const ConfigId UpgradeTimeBase = ConfigId.ID_26;
    public const ConfigId UpgradeTimePerLevel = ConfigId.ID_27;
    public const ConfigId CitySizeConditions = ConfigId.ID_33;
    /// <summary>
    /// TechIds has a HousePeople too, but that one is a talent of type TechnologyId, so the
    /// compiler tells the two apart.
    /// </summary>
    public const ConfigId HousePeople = ConfigId.ID_46;
    public const ConfigId HallPeople = ConfigId.ID_48;

    // Trade
    public const ConfigId StationCarryBase = ConfigId.ID_6;
    public const ConfigId StationCarryPerLevel = ConfigId.ID_7;
    public const ConfigId TradeDistance = ConfigId.ID_8;
    public const ConfigId TradeNum = ConfigId.ID_20;
    public const ConfigId OrderInterval = ConfigId.ID_28;
    public const ConfigId OrderCountBase = ConfigId.ID_29;
    public const ConfigId OrderUpgradeConditions = ConfigId.ID_30;
    public const ConfigId OrderTokenStock = ConfigId.ID_32;
    /// <summary>
    /// The minimum is ID_34, far from its base and per-level keys ID_6 and ID_7.
    /// </summary>
    public const ConfigId StationCarryMin = ConfigId.ID_34;

    // Tutorial
    public const ConfigId GuideFreeVisits = ConfigId.ID_16;
    public const ConfigId GuideLand = ConfigId.ID_17;
    public const ConfigId GuideGoods = ConfigId.ID_35;
    public const ConfigId GuideCoins = ConfigId.ID_36;
    public const ConfigId VisitProsperity = ConfigId.ID_37;

    // Generals and equipment
    public const ConfigId TroopsBase = ConfigId.ID_24;
    public const ConfigId TroopsPerRank = ConfigId.ID_25;
    /// <summary>
    /// Shares its name with TechIds.EquipCapacity, which is a technology and not a constant of the
    /// game.
    /// </summary>
    public const ConfigId EquipCapacity = ConfigId.ID_38;

    // Battle
    public const ConfigId AutoPickupSeconds = ConfigId.ID_39;
    public const ConfigId SecondSpeedLevel = ConfigId.ID_40;
    public const ConfigId BossSeconds = ConfigId.ID_44;
    public const ConfigId CardRerolls = ConfigId.ID_45;
    public const ConfigId WarningSeconds = ConfigId.ID_50;

    // Screens
    public const ConfigId MaxNotices = ConfigId.ID_31;
    public const ConfigId VideoCoins = ConfigId.ID_43;
}
