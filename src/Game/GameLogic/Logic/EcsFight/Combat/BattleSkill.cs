namespace GameLogic.Logic;

/// <summary>The skills that have a show and a hit rule of their own.</summary>
public static class BattleSkill
{
    public const TechnologyId FireDrop = (TechnologyId)10004;
    public const TechnologyId HeavyBlow = (TechnologyId)501001;
    public const TechnologyId Sweep = (TechnologyId)501002;
    public const TechnologyId Volley = (TechnologyId)502001;
    public const TechnologyId Trample = (TechnologyId)503002;
    public const TechnologyId Blast = (TechnologyId)504001;
    public const TechnologyId Thunder = (TechnologyId)505001;
    public const TechnologyId ChainLightning = (TechnologyId)505002;
    public const TechnologyId Meteor = (TechnologyId)505003;
}
