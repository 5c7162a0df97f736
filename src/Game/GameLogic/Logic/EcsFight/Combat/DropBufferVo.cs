namespace GameLogic.Logic;

/// <summary>A timed bonus for the player's whole side.</summary>
public sealed class DropBufferVo
{
    public float durTime;
    public SkillEffectType skillEffectType;
    public float effectValue;
}
