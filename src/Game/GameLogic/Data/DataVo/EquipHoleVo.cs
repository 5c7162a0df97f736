namespace GameLogic.Data;

/// <summary>A socket of a piece of equipment, and the gem set in it.</summary>
public sealed class EquipHoleVo
{
    public int index;
    public ItemVo? gemItemVo;

    public List<EquipPropVo> equipPropVos { get; } = [];

    public void LoadInit()
    {
        gemItemVo?.LoadInit();
        UpdatePropAddValue();
    }

    public void UpdatePropAddValue()
    {
        equipPropVos.Clear();
        if (gemItemVo is not null)
            equipPropVos.AddRange(gemItemVo.dicVo.Props.Select(prop => new EquipPropVo(prop.PropType, prop.PropValue)));
    }
}
