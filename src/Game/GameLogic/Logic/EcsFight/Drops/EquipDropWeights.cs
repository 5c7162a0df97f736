/*
 * Filters a list of equipment drops by the player's unlocked talents, then moves part of each
 * quality's weight up to the next. The sums per quality are gathered first, since each row's new
 * weight depends on the total of its quality.
 */
namespace GameLogic.Logic;

/// <summary>Keeps the equipment drops that the player's talents allow and shifts their weight towards better qualities.</summary>
internal static class EquipDropWeights
{
    public static IEnumerable<(EquipDrop Drop, float Weight)> Of(IEnumerable<EquipDrop> drops)
    {
        var kept = new List<(EquipDrop Drop, int Quality)>();
        var sums = new float[5];
        foreach (var drop in drops)
        {
            if (DicManager.Inst.EquipDicTable.GetEquipDicVoByEquipId(drop.Id) is { } equip
                && AllowsType(equip)
                && AllowsQuality(equip))
            {
                kept.Add((drop, equip.Quality));
                // Index 0 stays unused. AllowsQuality lets through only 1 to 4, which keeps the
                // index within the array.
                sums[equip.Quality] += drop.Weight;
            }
        }

        float shift1 = DropTalent.ValueOf(TechIds.Quality2Shift);
        float shift2 = DropTalent.ValueOf(TechIds.Quality3Shift);
        float shift3 = DropTalent.ValueOf(TechIds.Quality4Shift);
        var from1 = sums[1] * shift1 * 0.01f;
        // Each step includes what came up from below. With sums 100, 50 and 30 and shifts of 20,
        // 10 and 0 percent, from1 is 20 and from2 is (50 + 20) * 0.1 = 7, so the qualities end at
        // 80, 63 and 37, still 180 in all.
        var from2 = (sums[2] + from1) * shift2 * 0.01f;
        var from3 = (sums[3] + from2) * shift3 * 0.01f;

        return kept.Select(row => (row.Drop, Shifted(row.Drop.Weight, row.Quality)));

        float Shifted(float weight, int quality) => quality switch
        {
            _ when sums[quality] == 0 => 0,
            1 => (100 - shift1) * 0.01f * weight,
            2 => (weight + from1 * weight / sums[2]) * (100 - shift2) * 0.01f,
            3 => (weight + from2 * weight / sums[3]) * (100 - shift3) * 0.01f,
            _ => weight + from3 * weight / sums[4],
        };
    }

    private static bool AllowsType(EquipDicVo equip) => equip.EquipType switch
    {
        EquipType.WEAPON => DropTalent.IsUnlocked(TechIds.WeaponDrops),
        EquipType.CLOTH => DropTalent.IsUnlocked(TechIds.ClothDrops),
        EquipType.HAT => DropTalent.IsUnlocked(TechIds.HatDrops),
        EquipType.SHOE => DropTalent.IsUnlocked(TechIds.ShoeDrops),
        _ => true,
    };

    private static bool AllowsQuality(EquipDicVo equip) => equip.Quality switch
    {
        1 => true,
        2 => DropTalent.IsUnlocked(TechIds.Quality2Drops),
        3 => DropTalent.IsUnlocked(TechIds.Quality3Drops),
        4 => DropTalent.IsUnlocked(TechIds.Quality4Drops),
        _ => false,
    };
}
