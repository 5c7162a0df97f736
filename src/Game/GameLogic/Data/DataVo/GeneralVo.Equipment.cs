/*
 * Turns the four worn pieces into attribute points, an attack element and combat totals for the
 * general. Once equipVos is filled and each piece has its own totals, CheckEquipSuit has to run
 * before UpdateEquipAdd, because the suit it finds raises the attribute sums. The results are
 * cached, so any change of equipment needs both calls again.
 */
namespace GameLogic.Data;

// What the worn equipment adds.
public sealed partial class GeneralVo
{
    private const int WeaponSlot = 0;

    private SkillEffectType attackPropType = SkillEffectType.WuShuXing;

    public List<EquipVo?> equipVos { get; } = [null, null, null, null];

    /// <summary>The suit, while all four of its pieces are worn.</summary>
    public EquipSuitDicVo? suitDicVo { get; private set; }
    public int equipAddCommand { get; private set; }
    public int equipAddForce { get; private set; }
    public int equipAddIntelligence { get; private set; }

    public EquipVo? GetEquipByIndex(int index) => equipVos[index];

    public int GetEquipPropAddValue(GeneralPropType type) => type.Choose(equipAddCommand, equipAddForce, equipAddIntelligence);

    /// <summary>The attack element.</summary>
    public SkillEffectType GetGeneralPropType() => attackPropType;

    public void CheckEquipSuit()
    {
        SuitId suit = equipVos[WeaponSlot]?.dicVo.SuitId ?? SuitId.None;
        // The weapon names the suit to match; an empty slot compares as null and breaks it.
        bool isComplete = suit > SuitId.None && equipVos.TrueForAll(piece => piece?.dicVo.SuitId == suit);
        suitDicVo = isComplete ? DicManager.Inst.EquipSuitDicTable.GetEquipSuitDicVoBySuitId(suit) : null;
    }

    public void UpdateEquipAdd()
    {
        equipAddCommand = SumEquipValue(GeneralPropType.COMMAND);
        equipAddForce = SumEquipValue(GeneralPropType.FORCE);
        equipAddIntelligence = SumEquipValue(GeneralPropType.INTELLIGENCE);
        // Relies on the element types following WuShuXing in the same order as the WeaponProp
        // values. Without a weapon, or with a value outside the range, the attack has no element.
        attackPropType = equipVos[WeaponSlot]?.weaponProp is { } element and >= WeaponProp.WuLi and <= WeaponProp.Du
            ? SkillEffectType.WuShuXing + (int)element
            : SkillEffectType.WuShuXing;

        ClearBonuses();
        foreach (EquipVo piece in equipVos.OfType<EquipVo>())
        {
            AddBonuses(piece);
            // Health is left out of the merged list only; AddBonuses has already put it into
            // hpAdd.
            foreach (EquipPropVo prop in piece.allPropVos.Where(prop => prop.propType != SkillEffectType.XueLiang))
                MergeProp(prop);
        }
    }

    /// <summary>
    /// Sums entries of one type into a copy owned by the general, so that the piece's own
    /// properties are not altered.
    /// </summary>
    private void MergeProp(EquipPropVo prop)
    {
        if (allPropVos.Find(merged => merged.propType == prop.propType) is { } merged)
            merged.addValue += prop.addValue;
        else
            allPropVos.Add(new EquipPropVo(prop.propType, prop.addValue));
    }

    private int SumEquipValue(GeneralPropType type)
    {
        int worn = equipVos.Sum(piece => piece?.GetEquipAllPropValue(type) ?? 0);
        int suitPercent = suitDicVo?.Id switch
        {
            SuitId.QingLong => type.Choose(20, 0, 0),
            SuitId.BaiHu => type.Choose(0, 20, 0),
            SuitId.XuanWu => 10,
            SuitId.ZhuQue => type.Choose(0, 0, 20),
            _ => 0,
        };
        // The suit's percentage applies to the general's own value plus the worn points, rounded
        // down. With XuanWu, 73 of his own and 12 worn, it adds 10 * 85 / 100 = 8, giving 20.
        return worn + suitPercent * (GetUnequippedValue(type) + worn) / 100;
    }
}
