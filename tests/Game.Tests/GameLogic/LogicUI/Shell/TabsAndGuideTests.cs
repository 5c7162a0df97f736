/*
 * Checks the tabs along the town screen, the steps of the tutorial guide and the feed of messages.
 * Some tests tap as a player would, others move the guide or send notices directly and then look
 * at the screen. A test that restarts or changes scene hands the resulting game to Enter before it
 * looks at the tabs again.
 */
using GameLogic.LogicUI.GameTop;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class TabsAndGuideTests : CityScreenTest
{
    private static GuideDataProxy Guide => GuideDataProxy.Inst;

    /// <summary>
    /// Looked up on each use, so no test holds on to a panel from before a restart.
    /// </summary>
    private UI_GameTopMain Tabs => Game.MainPanel<UI_GameTopMain>(ModuleName.GameTop);

    [Fact]
    public void TheCityTabLeadsBackFromAWindow()
    {
        Player.Tap("btn_Ecs");
        Player.WaitUntil(() => Tabs.btn_Ecs.Selected);

        Player.Tap("btn_City");

        Player.WaitUntil(() => Tabs.btn_City.Selected && !GameUIManager.Inst.HasOpen(ModuleName.EcsFight));
    }

    [Fact]
    public void TabsStayHiddenInARecoveredLevelAndAWinOpensTheGenerals()
    {
        Assert.False(Tabs.btn_General.Enabled);
        Player.Tap("btn_Fight");
        Player.WaitUntil(() => Fight.isRunning);

        Enter(Game.Restart());
        Assert.True(Fight.isRunning);
        Assert.False(Tabs.btn_Bag.Visible);

        // Nobody plays this level on: the recovered fight has to end by itself, and its win both
        // shows the tabs again and enables the generals' tab, which was disabled at the start.
        Assert.True(Game.Host.RunUntil(() => !Fight.isRunning, 300));
        Assert.Equal((true, true), (Tabs.btn_Bag.Visible, Tabs.btn_General.Enabled));
    }

    [Fact]
    public void TabsHiddenForALevelAreBackInTheNextTown()
    {
        Player.Tap("btn_Fight");
        Player.WaitUntil(() => Fight.isRunning);

        // The level is left while still running, so the tabs are hidden at the moment the town is
        // abandoned.
        Game.OpenScene(SceneName.Again);
        GameManager.Inst.NewGame();
        Enter(Game.Settle());

        Assert.True(Tabs.btn_Bag.Visible);
    }

    [Fact]
    public void ALessonOpensItsScreenAndIgnoresATapThatComesTooSoon()
    {
        Guide.NextGuide(GuideIds.VisitDialog);
        // This tap comes in the same moment as the dialog and must not advance it, while one 0.6
        // seconds later must.
        Player.TapAt(Display.Size / 2);
        Assert.Equal(GuideIds.VisitDialog, Guide.CurrentGuideId);

        Player.Wait(0.6f);
        Player.Tap("DialogShow");

        Assert.Equal(GuideIds.Visiting, Guide.CurrentGuideId);
        Assert.True(GameUIManager.Inst.HasOpen(ModuleName.General));
    }

    [Fact]
    public void TheTechnologyTabOpensTheTreeBeforeTheTutorialComesToIt()
    {
        Assert.Equal(GuideIds.NotStarted, Guide.CurrentGuideId);

        Player.Tap("GameTopMain/btn_Technology");

        Player.WaitUntil(() => GameUIManager.Inst.HasOpen(ModuleName.EcsTechnology));
    }

    [Fact]
    public void TheTutorialPassesOverATechnologyThatIsAlreadyMastered()
    {
        int topLevel = DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(TechIds.FormationSlots)!.MaxLv;
        // At its top level the technology leaves nothing to study, so asking for that lesson lands
        // on the formation lesson.
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.FormationSlots, topLevel);

        Guide.NextGuide(GuideIds.TechnologyDialog);

        Assert.Equal(GuideIds.FormationDialog, Guide.CurrentGuideId);
    }

    [Fact]
    public void TheFeedKeepsOnlyTheNewestMessagesAndEmptiesItself()
    {
        int most = ConfigUtl.GetConfig<int>(ConfigIds.MaxNotices);
        // The loop sends one message more than fits: with a limit of 5, numbers 0 to 5. Leaving
        // 消息0 out of the count means the limit is reached only if all the later ones are shown.
        for (int i = 0; i <= most; i++)
            this.SendNotice(NoticeEvent.MSG_NEW, $"消息{i}");
        Assert.Equal(most, Tabs.Children.OfType<UI_MsgNotice>().Count(notice => notice.txt_Msg.Text != "消息0"));

        Player.Wait(8f);
        Assert.Empty(Tabs.Children.OfType<UI_MsgNotice>());
    }
}
