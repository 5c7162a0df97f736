using GameLogic.LogicUI.Common;

namespace Varnholt.Game.Tests.LogicUI.City;

public sealed class FoodWarningTests : CityScreenTest
{
    private UI_ComItemBar FoodPill => Player.Find<UI_ComItemBar>("list_Res/0");

    /// <summary>
    /// The store at the end of each day, the last one now, and the upkeep paid each day; whether the town is then short.
    /// The warning comes while the store lasts fewer than twenty days and goes when it lasts forty.
    /// </summary>
    [Theory]
    [InlineData("0", 0, true)]
    [InlineData("50,40,30,20,10,6", 0, true)]
    [InlineData("200,190,180,170,160,150", 0, true)]
    [InlineData("300,290,280,270,260,250", 0, false)]
    [InlineData("19", 1, true)]
    [InlineData("20", 1, false)]
    [InlineData("3,4,5,6", 0, false)]
    [InlineData("10,30", 1, true)]
    [InlineData("10,40", 1, false)]
    public void Food_is_short_while_the_store_lasts_only_a_few_days_at_the_towns_use(string stores, int upkeep, bool isShort)
    {
        Fight.PauseGame(true);
        var outlook = new FoodOutlook();
        foreach (int store in stores.Split(',').Select(int.Parse))
        {
            Bag.AddItem(ItemID.FOOD, store - FoodOutlook.Store);
            outlook.EndDay(upkeep);
        }

        Assert.Equal(isShort, outlook.IsShort);
    }

    [Fact]
    public void The_food_pill_turns_red_while_food_still_lasts_and_one_tip_says_so_once_a_run()
    {
        Assert.Equal(0, FoodPill.c_Short.Page);

        // The hall takes on people for food until the houses are full: the store runs down well before it is empty.
        Bag.AddItem(ItemID.FOOD, 30 - FoodOutlook.Store);
        Player.WaitUntil(() => FoodPill.c_Short.Page == 1, 20);
        Assert.InRange(FoodOutlook.Store, 1, 29);
        Assert.True(Player.Sees("unlockTips"));
        Assert.Equal(LanguageUtl.GetL(LanIds.FoodShort), Player.Read("unlockTips/txt_Tips"));
        Player.WaitUntil(() => !Player.Sees("unlockTips"));

        Bag.AddItem(ItemID.FOOD, 2000);
        Player.Wait(1.5f);
        Assert.Equal(0, FoodPill.c_Short.Page);

        Bag.PayItem(ItemID.FOOD, FoodOutlook.Store);
        Player.Wait(2);
        Assert.Equal((1, false), (FoodPill.c_Short.Page, Player.Sees("unlockTips")));
    }

    [Fact]
    public void The_tip_waits_for_the_advisers_dialog_to_be_tapped_away()
    {
        this.SendNotice(NoticeEvent.GUIDE_CHANGED, GuideIds.VisitDialog);
        Player.WaitFor("DialogShow");

        // The window that the dialog opened may close under it.
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.General);
        Bag.PayItem(ItemID.FOOD, FoodOutlook.Store);
        Player.Wait(5);
        Assert.False(Player.Sees("unlockTips"));

        Player.Tap("DialogShow");
        Player.WaitFor("unlockTips", 1);
        Assert.Equal(LanguageUtl.GetL(LanIds.FoodShort), Player.Read("unlockTips/txt_Tips"));
    }
}
