namespace GameLogic.LogicUI.Guide;

/// <summary>What the adviser says at a tutorial step, and the step that a tap leads to, if any.</summary>
internal sealed record GuideLesson(LanID Content, LanID Tips, GuideId? Next)
{
    public static GuideLesson? At(GuideId step) => step switch
    {
        GuideIds.VisitDialog => new(LanIds.GuideVisit, LanIds.GuideVisitTips, GuideIds.Visiting),
        GuideIds.BattleDialog => new(LanIds.GuideBattle, LanIds.GuideBattleTips, GuideIds.Battling),
        GuideIds.TechnologyDialog => new(LanIds.GuideTechnology, LanIds.GuideTechnologyTips, Next: null),
        GuideIds.FormationDialog => new(LanIds.GuideFormation, LanIds.GuideFormationTips, GuideIds.Forming),
        GuideIds.UpgradeDialog => new(LanIds.GuideUpgrade, LanIds.GuideUpgradeTips, GuideIds.Finished),
        _ => null,
    };
}
