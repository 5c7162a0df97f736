/*
 * Combines a piece's table row, upgrades, random properties and gems. LoadInit finds the row and
 * refreshes the sockets; UpdatePropAddValue must follow before the inherited combat totals can be
 * used, and again after a property or gem changes. The command, force and intelligence values are
 * worked out on each read instead.
 */
namespace GameLogic.Data;

/// <summary>One piece of equipment with its random properties and sockets.</summary>
public sealed class EquipVo : CombatBonuses, IDataVo
{
    public int keyId;
    public int level;
    public int equipId;

    /// <summary>The wearer; 0 when nobody wears it.</summary>
    public int generalId;

    /// <summary>How often it was upgraded.</summary>
    public int intensity;
    /// <summary>
    /// Decides the wearer's attack element when this piece is in the weapon slot.
    /// </summary>
    public WeaponProp weaponProp;
    public List<EquipPropVo> equipPropVos = [];
    public List<EquipHoleVo> equipHoleVos = [];

    public EquipDicVo dicVo { get; private set; } = null!;

    public int AllCommand => GetEquipAllPropValue(GeneralPropType.COMMAND);

    public int AllForce => GetEquipAllPropValue(GeneralPropType.FORCE);

    public int AllIntelligence => GetEquipAllPropValue(GeneralPropType.INTELLIGENCE);

    public bool CanAddHole => equipHoleVos.Count < dicVo.MaxHoleNum;

    public void LoadInit()
    {
        dicVo = DicManager.Inst.EquipDicTable.GetEquipDicVoByEquipId(equipId)!;
        equipHoleVos.ForEach(hole => hole.LoadInit());
        allPropVos.Clear();
    }

    public void UpdatePropAddValue()
    {
        ClearBonuses();
        allPropVos.AddRange(equipPropVos);
        // Sockets without a gem contribute an empty list.
        allPropVos.AddRange(equipHoleVos.SelectMany(hole => hole.equipPropVos));
        allPropVos.ForEach(AddBonus);
    }

    public bool IsUsed() => generalId > 0;

    public bool Fits(UnitType troops) => dicVo.UnitType == troops || dicVo.UnitType == UnitTypes.Any;

    public int GetEquipBasePropAddValue(GeneralPropType type) => type.Choose(dicVo.Command, dicVo.Force, dicVo.Intelligence);

    /// <summary>
    /// Each upgrade adds one point to all three attributes: a base of 10 with intensity 3 gives 13.
    /// </summary>
    public int GetEquipAllPropValue(GeneralPropType type) => GetEquipBasePropAddValue(type) + intensity;

    public int GetNextIntensityPropAddValue() => intensity + 1;

    /// <summary>
    /// Priced for the upgrade about to be made, so a piece never upgraded passes 1.
    /// </summary>
    public List<ItemVo> GetUpgradeCost() => ItemUtl.ParseCondition(dicVo.UpgradeCost, dicVo.UpgradeCostAdd, intensity + 1);
}
