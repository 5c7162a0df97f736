namespace GameLogic.Data;

/// <summary>One bonus of a piece of equipment or a gem.</summary>
public sealed class EquipPropVo
{
    public SkillEffectType propType;
    public float addValue;

    public EquipPropVo()
    {
    }

    public EquipPropVo(SkillEffectType propType, float addValue)
    {
        this.propType = propType;
        this.addValue = addValue;
    }
}
