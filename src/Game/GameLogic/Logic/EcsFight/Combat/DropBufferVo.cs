namespace GameLogic.Logic;

/// <summary>A timed bonus for the player's whole side.</summary>
public sealed class DropBufferVo
{
    public float durTime { get; set; }
    public SkillEffectType skillEffectType { get; set; }
    public float effectValue { get; set; }
}
