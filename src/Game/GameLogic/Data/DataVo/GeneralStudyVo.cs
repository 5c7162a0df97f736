namespace GameLogic.Data;

/// <summary>A general's training of one attribute, counted in days.</summary>
public sealed class GeneralStudyVo
{
    public GeneralPropType generalPropType;
    public int generalId;
    public int allTime;
    public int studyTime;

    public bool IsStudyComplete => studyTime >= allTime;
}
