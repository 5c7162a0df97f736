namespace GameLogic.Logic;

/// <summary>Damage that falls on an area several times, at a fixed interval.</summary>
public sealed class EcsAreaHitVo : TickingVo
{
    public float effectValue;
    public Vector3 effectPosition;
    public ForceType effectForceType;
    public TechnologyLevelDicVo? technologyLevelDicVo;
}
