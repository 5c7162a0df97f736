/*
 * Builds a finished piece for EquipDataProxy, which then assigns its key and stores or sells it.
 * Roll loads the table row for the id, and every draw after that reads its odds and ranges from
 * the row: first the element, then the properties, then the sockets. Level affects only the size
 * of the properties, not their number or the sockets.
 */
namespace GameLogic.Data;

/// <summary>Draws the element, properties and sockets of a new piece of equipment.</summary>
internal static class EquipRoller
{
    private const int GrowsByAmount = 1;
    private const int GrowsByPercent = 2;

    public static EquipVo Roll(int equipId, int level)
    {
        var piece = new EquipVo { equipId = equipId, level = level };
        piece.LoadInit();
        EquipDicVo row = piece.dicVo;

        piece.weaponProp = WeightedDraw.Pick(row.WeaponPropRatios, entry => entry.Ratio)?.PropType ?? WeaponProp.None;
        // Each draw is independent, so the same entry can come up twice on one piece.
        for (int left = PropCount(row); left > 0; left--)
            piece.equipPropVos.Add(RollProp(row.PropRandoms[Dice.Range(0, row.PropRandoms.Count)], level));
        piece.equipHoleVos.AddRange(Enumerable.Range(0, RollHoleCount(row)).Select(index => new EquipHoleVo { index = index }));
        piece.UpdatePropAddValue();
        return piece;
    }

    /// <summary>More than one property needs the technology of the piece's slot.</summary>
    private static int PropCount(EquipDicVo row)
    {
        TechnologyId technology = row.EquipType switch
        {
            EquipType.CLOTH => TechIds.ClothProps,
            EquipType.HAT => TechIds.HatProps,
            EquipType.SHOE => TechIds.ShoeProps,
            _ => TechIds.WeaponProps,
        };
        // Without the technology a row with PropNum 3 gives one property, and a row with 0 still
        // gives none.
        return TechnologyDataProxy.Inst.GetUnlockTechnologyVo(technology, 1) is null ? Math.Min(row.PropNum, 1) : row.PropNum;
    }

    private static EquipPropVo RollProp(EquipPropRandom range, int level)
    {
        // Level 1 adds nothing. With LvAddValue 5 at level 3 growth is 10, so a bound of 20
        // becomes 30 by amount or 22 by percent.
        float growth = range.LvAddValue * (level - 1);
        return new EquipPropVo(range.PropType, Dice.Range(AtLevel(range.Min), AtLevel(range.Max)));

        float AtLevel(float value) => range.LvAddType switch
        {
            GrowsByAmount => value + growth,
            GrowsByPercent => value * (1 + growth * 0.01f),
            _ => value,
        };
    }

    private static int RollHoleCount(EquipDicVo row)
    {
        if (row.MaxHoleNum <= 0)
            return 0;

        // Unlike other draws, an entry wins here as soon as its running sum equals the roll.
        int roll = WeightedDraw.Roll(row.DropHoleNum, entry => entry.Ratio);
        return WeightedDraw.FirstAbove(row.DropHoleNum, entry => entry.Ratio, roll - 1)?.HoleNum ?? 0;
    }
}
