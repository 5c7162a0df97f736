/*
 * Names the tutorial steps held in the GuideId enum, in two sets: a dialog chain with numbers from
 * 10011 up, and gift or unlock steps from 20101 up. Both sets have gaps, so the next step cannot
 * be found by adding one.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the tutorial steps.</summary>
public static class GuideIds
{
    // The dialog chain
    public const GuideId NotStarted = GuideId.ID_0;
    public const GuideId VisitDialog = GuideId.ID_10011;
    public const GuideId Visiting = GuideId.ID_10012;
    public const GuideId BattleDialog = GuideId.ID_10013;
    public const GuideId Battling = GuideId.ID_10020;
    public const GuideId TechnologyDialog = GuideId.ID_10021;
    public const GuideId FormationDialog = GuideId.ID_10022;
    public const GuideId Forming = GuideId.ID_10030;
    public const GuideId UpgradeDialog = GuideId.ID_10031;
    /// <summary>
    /// The chain goes from 10031 to 10033; the number between has no name here.
    /// </summary>
    public const GuideId Finished = GuideId.ID_10033;

    // Steps that hand out gifts or follow the town's growth
    public const GuideId LandGift = GuideId.ID_20101;
    public const GuideId GoodsGift = GuideId.ID_20103;
    public const GuideId VisitsUnlocked = GuideId.ID_20201;
    public const GuideId FreeVisitsGift = GuideId.ID_20202;
    public const GuideId DrillGroundUnlocked = GuideId.ID_20302;
}
