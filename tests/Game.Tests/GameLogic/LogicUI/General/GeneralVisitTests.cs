/*
 * Spends visiting tokens on new generals and follows the result through the reward panel, the
 * tutorial and the picture collection. A new town already has one general, so counts and indexes
 * in these tests start from that one. What a visit brings is not fixed in advance: the expected
 * values are read from GeneralDataProxy after the tap.
 */
using GameLogic.LogicUI.General;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class GeneralVisitTests : GeneralScreenTest
{
    /// <summary>
    /// One visit takes one token and the larger button ten, so 9 and 10 lie on either side of its
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    public void TheButtonsFollowTheTokensHeld(int tokens, bool once, bool tenTimes)
    {
        UI_GeneralMain screen = Open();

        // The tokens change after the screen is open, so the buttons have to follow the bag and
        // not just the state at opening.
        Hold(ItemID.LINGPAI, tokens);

        Assert.Equal((once, tenTimes), (screen.btn_Visit.Enabled, screen.btn_Visit10.Enabled));
    }

    [Fact]
    public void TakingTheVisitsGeneralEndsItsTutorialStepAndFillsTheCollection()
    {
        Hold(ItemID.LINGPAI, 1);
        GuideDataProxy.Inst.NextGuide(GuideIds.Visiting);
        UI_GeneralMain screen = Open();

        Tap("btn_Visit");
        Assert.False(Player.Sees("pageRight"));
        // Index 0 is the general the town began with; the one just won stands behind it.
        Assert.Equal(GeneralDataProxy.Inst.GeneralVos[1].name, Player.Read("singleReward/txt_Name"));
        Tap("btn_Get", "btn_Pic");

        Assert.Equal(GuideIds.TechnologyDialog, GuideDataProxy.Inst.CurrentGuideId);
        Assert.Equal((2, 0), (screen.list_General.Count, Bag.GetItemNum(ItemID.LINGPAI)));
        var cards = Player.Find<ListView>("list_Visit").Children.Cast<UI_GeneralPictureRender>();
        // A general not yet met is shown as ???, so two readable names mean the first general and
        // the new one.
        Assert.Equal(2, cards.Count(card => card.txt_Name.Text != "???"));
    }

    [Fact]
    public void TenVisitsArePagedWithTheNewGeneralsFirst()
    {
        Hold(ItemID.LINGPAI, 10);
        Open();
        Tap("btn_Visit10");
        var panel = Player.Find<UI_GeneralVisitResultPanel>("GeneralVisitResultPanel");
        // Visits may also bring things other than generals, so the number that joined is counted,
        // leaving out the one from the start.
        int joined = GeneralDataProxy.Inst.GeneralVos.Count - 1;
        Assert.False(panel.pageLeft.Enabled);

        List<int> pages = [panel.c_Type.Page];
        while (panel.pageRight.Enabled)
        {
            Tap("pageRight");
            pages.Add(panel.c_Type.Page);
        }

        // Page 1 of c_Type shows a new general and page 2 the rest. With 3 joined, the ten results
        // read as three ones and then seven twos.
        Assert.Equal([.. Enumerable.Repeat(1, joined), .. Enumerable.Repeat(2, 10 - joined)], pages);
        Tap("pageLeft");
        Assert.Equal("9/10", panel.txt_Page.Text);
        Tap("btn_OK");
        Assert.Null(panel.Parent);
    }
}
