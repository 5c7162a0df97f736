namespace Varnholt.Generate.Tables;

/// <summary>The loose numbers of the game.</summary>
internal static class Constants
{
    public const int HousePeople = 6;

    private static readonly Dictionary<ConfigId, object> Values = new()
    {
        [ConfigIds.StartWood] = 320,
        [ConfigIds.StartFood] = 320,
        [ConfigIds.HousePeople] = HousePeople,
        [ConfigIds.HallPeople] = 12,

        // Land needed for each town size; every level of a scenario gives one.
        [ConfigIds.CitySizeConditions] = "0,2,4,7,10",

        // The time from the start of one level to the start of the next.
        [ConfigIds.WarningSeconds] = 200,
        [ConfigIds.BossSeconds] = 100,
        [ConfigIds.SecondSpeedLevel] = 2,
        [ConfigIds.AutoPickupSeconds] = 600,
        [ConfigIds.CardRerolls] = 2,
        [ConfigIds.EquipCapacity] = 60,
        [ConfigIds.VideoCoins] = 100,
        [ConfigIds.MaxNotices] = 4,
        [ConfigIds.StationCarryBase] = 40,
        [ConfigIds.TradeDistance] = 100,

        // Anything above 0 would let prosperity overwrite the tutorial's step.
        [ConfigIds.VisitProsperity] = 0,

        // Read by rules that no screen reaches.
        [ConfigIds.StudyCountMax] = 10,
        [ConfigIds.StudyCountBase] = 2,
        [ConfigIds.StudyCountPerLevel] = 1,
        [ConfigIds.StudyCostBase] = 50,
        [ConfigIds.StudyCostPerLevel] = 25,
        [ConfigIds.UpgradeTimeBase] = 10,
        [ConfigIds.UpgradeTimePerLevel] = 5,
        [ConfigIds.StationCarryPerLevel] = 10,
        [ConfigIds.StationCarryMin] = 5,
        [ConfigIds.TradeNum] = 10,
        [ConfigIds.OrderInterval] = 30,
        [ConfigIds.OrderCountBase] = 3,
        [ConfigIds.OrderUpgradeConditions] = "5,15,30",
        [ConfigIds.OrderTokenStock] = 5,
        [ConfigIds.GuideFreeVisits] = 1,
        [ConfigIds.GuideLand] = 1,
        [ConfigIds.GuideGoods] = 10,
        [ConfigIds.GuideCoins] = 50,
        [ConfigIds.TroopsBase] = 3,
        [ConfigIds.TroopsPerRank] = 1,
    };

    public static IEnumerable<ConfigDicVo> Rows =>
        Values.OrderBy(constant => constant.Key).Select(constant => new ConfigDicVo(constant.Key, $"{constant.Value}"));
}
