namespace GameLogic.Logic;

/// <summary>A status on one moving unit: bleeding, sleep, frost, or its share of a side buff.</summary>
public sealed class EcsBufferVo : TickingVo
{
    public float bufferValue { get; set; }
    public SkillEffectType skillEffectType { get; set; }

    /// <summary>Whether a marker is on show under <see cref="TickingVo.key"/>.</summary>
    public bool hasMarker { get; set; }
}
