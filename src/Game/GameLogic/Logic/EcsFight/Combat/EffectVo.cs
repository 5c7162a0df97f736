namespace GameLogic.Logic;

/// <summary>An attack or skill on its way from being shown to hitting. Pooled, since every blow needs one.</summary>
public sealed class EffectVo
{
    public IEcsUnitVo? attacker;
    public IEcsUnitVo? target;
    public AttackId attackId;
    public TechnologyLevelDicVo? technologyLevelDicVo;
    public Vector3 startPos;
    public Vector3 endPos;
    /// <summary>Room for every target of a plain attack: the tables let one hit three at most.</summary>
    private const int PlainAttackTargets = 4;

    public readonly List<IEcsUnitVo> hitUnits = new(PlainAttackTargets);
    public float hitDelayTime;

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
