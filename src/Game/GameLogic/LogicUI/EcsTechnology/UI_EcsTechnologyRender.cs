/*
 * Shows where the player stands on one technology: icon, name, level, and whether its next step
 * can be studied. UpdateTechnologyInfo reads the id from the node's name and picks the current
 * step from the chain; CheckUpdate repeats that when an unlock concerns this step.
 */
using System.Globalization;

namespace GameLogic.LogicUI.EcsTechnology;

/// <summary>A node of the tree. Its name says which technology it stands for: "t_101001".</summary>
public partial class UI_EcsTechnologyRender
{
    private const int UnfinishedPage = 0;
    private const int FinishedPage = 2;

    public TechnologyId technologyId { get; set; }
    public List<TechnologyUnlockDicVo> technologyUnlockDicVos { get; set; } = [];

    /// <summary>The first step not yet studied, or the last one when all are.</summary>
    public TechnologyUnlockDicVo? technologyUnlockDicVo { get; set; }
    public UnlockTechnologyVo? unlockTechnologyVo { get; set; }
    public bool canStudy { get; set; }

    public void UpdateTechnologyInfo()
    {
        // The part after the underscore must be an integer, or the parse throws.
        technologyId = (TechnologyId)int.Parse(Name.Split('_')[1], CultureInfo.InvariantCulture);
        technologyUnlockDicVos = StudySteps.Of(technologyId);
        if (technologyUnlockDicVos.Count == 0)
            return;

        // With levels 1 and 2 of three studied this is level 3, and it stays level 3 once that is
        // studied too.
        TechnologyUnlockDicVo step = technologyUnlockDicVos.Find(row => !row.IsStudied()) ?? technologyUnlockDicVos[^1];
        technologyUnlockDicVo = step;
        unlockTechnologyVo = step.Record();
        TechnologyDicVo technology = DicManager.Inst.TechnologyDicTable.Get(step.TechId);
        Title = technology.Name;
        Icon = ResUtl.GetCommonUrl(technology.Icon);

        // Because the first unstudied step is preferred, a record on the chosen step means that
        // the whole chain is done.
        bool isFinished = unlockTechnologyVo is not null;
        canStudy = !isFinished && step.IsOpen();
        c_State.Page = isFinished ? FinishedPage : UnfinishedPage;
        // An unfinished step shows the level already held: waiting for level 3 shows 2, and
        // waiting for level 1 shows 0.
        txt_Lv.Text = TextUtl.GetLv(isFinished ? step.TechLv : step.TechLv - 1);
        if (!isFinished)
            Greyed = !canStudy;
    }

    public void CheckUpdate(TechnologyId unlockTechnologyId)
    {
        if (technologyUnlockDicVo is { } step && (step.TechId == unlockTechnologyId || step.PreTechId == unlockTechnologyId))
            UpdateTechnologyInfo();
    }
}
