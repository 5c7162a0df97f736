namespace GameLogic.Logic;

/// <summary>Damage that falls on an area several times, at a fixed interval.</summary>
public sealed class EcsAreaHitVo : TickingVo
{
    public float effectValue { get; set; }
    public Vector3 effectPosition { get; set; }
    public ForceType effectForceType { get; set; }
    public TechnologyLevelDicVo? technologyLevelDicVo { get; set; }
}
