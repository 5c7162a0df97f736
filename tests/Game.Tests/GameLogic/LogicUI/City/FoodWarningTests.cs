using GameLogic.LogicUI.Common;

namespace Varnholt.Game.Tests.LogicUI.City;

public sealed class FoodWarningTests : CityScreenTest
{
    private UI_ComItemBar FoodPill => Player.Find<UI_ComItemBar>("list_Res/0");

    /// <summary>The store at the end of each day, the last one now; whether the town is then short.</summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("50,40,30,20,10,6", true)]
    [InlineData("50,40,30,20,10,12", false)]
    [InlineData("100,90,80,70,60,50,40,30,20,10,6", true)]
    [InlineData("3,4,5,6", false)]
    [InlineData("9,8", false)]
    public void Food_is_short_when_none_is_left_or_the_store_will_not_last_the_next_day(string stores, bool isShort)
    {
        Fight.PauseGame(true);
        var outlook = new FoodOutlook();
        foreach (int store in stores.Split(',').Select(int.Parse))
        {
            Bag.AddItem(ItemID.FOOD, store - FoodOutlook.Store);
            outlook.EndDay();
        }

        Assert.Equal(isShort, outlook.IsShort);
    }

    [Fact]
    public void The_food_pill_turns_red_while_food_is_short_and_one_tip_says_so_once_a_run()
    {
        Assert.Equal(0, FoodPill.c_Short.Page);
        Bag.PayItem(ItemID.FOOD, FoodOutlook.Store);
        Player.Wait(0.5f);
        Assert.Equal(1, FoodPill.c_Short.Page);
        Assert.True(Player.Sees("unlockTips"));
        Assert.Equal(LanguageUtl.GetL(LanIds.FoodShort), Player.Read("unlockTips/txt_Tips"));
        Player.WaitUntil(() => !Player.Sees("unlockTips"));

        Bag.AddItem(ItemID.FOOD, 200);
        Player.Wait(0.5f);
        Assert.Equal(0, FoodPill.c_Short.Page);

        Bag.PayItem(ItemID.FOOD, FoodOutlook.Store);
        Player.Wait(2);
        Assert.Equal((1, false), (FoodPill.c_Short.Page, Player.Sees("unlockTips")));
    }
}
