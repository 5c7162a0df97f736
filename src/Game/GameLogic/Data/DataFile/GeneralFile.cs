/*
 * Stores the generals, and loads before the fight file, whose audit empties formation slots that
 * name a general missing here.
 */
namespace GameLogic.Data;

/// <summary>The run's generals and their trainings.</summary>
public sealed class GeneralFile : DataFile<GeneralFile>
{
    public int generalKeyId = 1000;
    public int firstGeneralId;
    public List<GeneralVo> generalVos = [];
    public List<GeneralStudyVo> generalStudyVos = [];
    public int freeVisitNum;
    public bool unlockAutoRecruitGeneral;
    public bool autoRecruitGeneral;
}
