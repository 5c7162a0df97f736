namespace GameLogic.Logic;

/// <summary>A general's skill that the player fires, with its cooldown in real seconds.</summary>
public sealed class OperatSkillVo
{
    public float CD { get; set; }
    public float curCd { get; set; }
    public required TechnologyLevelDicVo technologyLevelDicVo { get; set; }

    public bool CanRelease => curCd <= 0;

    public void ResetCD() => curCd = CD;
}
