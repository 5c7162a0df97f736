namespace GameLogic.Logic;

/// <summary>A general's skill that the player fires, with its cooldown in real seconds.</summary>
public sealed class OperatSkillVo
{
    public float CD;
    public float curCd;
    public required TechnologyLevelDicVo technologyLevelDicVo;

    public bool CanRelease => curCd <= 0;

    public void ResetCD() => curCd = CD;
}
