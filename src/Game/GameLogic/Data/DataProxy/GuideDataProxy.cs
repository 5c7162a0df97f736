/*
 * Moves the tutorial to a step and hands out what that step gives. NextGuide may replace the
 * requested step, then saves it, grants its gift and announces it last, so listeners to
 * GUIDE_CHANGED find the goods already there.
 */
namespace GameLogic.Data;

/// <summary>The tutorial step, and the gifts that come with some steps.</summary>
public sealed class GuideDataProxy : Singleton<GuideDataProxy>, IDataProxy
{
    private GuideFile guideFile = new();

    public GuideId CurrentGuideId => guideFile.currentGuideId;

    public void Init() => guideFile = this.GetFileData<GuideFile>();

    public void Run()
    {
    }

    public void NextGuide(GuideId guideId)
    {
        // Only studying leaves the technology step, so with nothing left to study it is passed over.
        if (guideId == GuideIds.TechnologyDialog && IsMastered(TechIds.FormationSlots))
            guideId = GuideIds.FormationDialog;

        guideFile.currentGuideId = guideId;
        switch (guideId)
        {
            case GuideIds.FreeVisitsGift:
                // Clearing first makes the count exactly the configured number: 3 visits left and
                // a gift of 5 give 5, not 8.
                GeneralDataProxy.Inst.ClearVisitNum();
                GeneralDataProxy.Inst.AddVisitNum(ConfigUtl.GetConfig<int>(ConfigIds.GuideFreeVisits));
                this.SendNotice(NoticeEvent.GENERAL_VISIT_NUM_CHANGE);
                break;
            case GuideIds.GoodsGift:
                Give(ItemIds.Cloth, ConfigIds.GuideGoods);
                Give(ItemID.COIN, ConfigIds.GuideCoins);
                break;
            case GuideIds.LandGift:
                Give(ItemID.LAND, ConfigIds.GuideLand);
                break;
        }

        this.SendNotice(NoticeEvent.GUIDE_CHANGED, guideId);
    }

    /// <summary>
    /// Jumps straight to the end, so the gifts of the steps in between are not given.
    /// </summary>
    public void SkipGuide() => NextGuide(GuideIds.Finished);

    /// <summary>
    /// A comparison with null is false, so a technology not yet unlocked, or without a row, counts
    /// as not mastered.
    /// </summary>
    private static bool IsMastered(TechnologyId id) =>
        TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyVo(id)?.level
            >= DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(id)?.MaxLv;

    private static void Give(ItemID itemId, ConfigId amount) =>
        ItemDataProxy.Inst.AddItem(itemId, ConfigUtl.GetConfig<int>(amount));
}
