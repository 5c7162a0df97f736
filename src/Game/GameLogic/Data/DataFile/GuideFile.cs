namespace GameLogic.Data;

/// <summary>The tutorial step.</summary>
public sealed class GuideFile : DataFile<GuideFile>
{
    public GuideId currentGuideId;
}
