namespace GameLogic.Logic;

/// <summary>A status on one moving unit that acts at its start and then once every interval until its ticks run out.</summary>
public sealed class EcsBufferVo
{
    public int key;
    public bool activate;
    public float durTime;
    public float gapTime;
    public int effectNum;
    public float bufferValue;
    public SkillEffectType skillEffectType;

    /// <summary>Whether a marker is on show under <see cref="key"/>.</summary>
    public bool hasMarker;
}
