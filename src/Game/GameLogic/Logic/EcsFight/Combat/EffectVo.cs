namespace GameLogic.Logic;

/// <summary>An attack or skill on its way from being shown to hitting. Pooled, since every blow needs one.</summary>
public sealed class EffectVo
{
    public IEcsUnitVo? attacker { get; set; }
    public IEcsUnitVo? target { get; set; }
    public AttackId attackId { get; set; }
    public TechnologyLevelDicVo? technologyLevelDicVo { get; set; }
    public Vector3 startPos { get; set; }
    public Vector3 endPos { get; set; }
    /// <summary>Room for every target of a plain attack: the tables let one hit three at most.</summary>
    private const int PlainAttackTargets = 4;

    public List<IEcsUnitVo> hitUnits { get; } = new(PlainAttackTargets);
    public float hitDelayTime { get; set; }

    public TechnologyId SkillId => technologyLevelDicVo?.TechnologyId ?? 0;

    public void Reset()
    {
        attacker = null;
        target = null;
        attackId = AttackIds.Melee;
        technologyLevelDicVo = null;
        startPos = Vector3.Zero;
        endPos = Vector3.Zero;
        hitUnits.Clear();
        hitDelayTime = 0;
    }
}
