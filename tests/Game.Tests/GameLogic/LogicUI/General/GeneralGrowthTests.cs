/*
 * Covers how a general grows: levels, skills and ranks, each bought through a dialog over the
 * generals screen. The tests set the purse to an exact amount, often one short of a price or just
 * on it, so that a payment too many or too few shows at once. Several keep the screen and a dialog
 * open while the bag changes, and expect both to follow without being opened again. Selection and
 * the closing of dialogs along with their screen are checked here too.
 */
using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.General;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class GeneralGrowthTests : GeneralScreenTest
{
    /// <summary>
    /// The panel's name is part of the path because the screen has a btn_Upgrade of its own, the
    /// one that opens this panel.
    /// </summary>
    private const string LevelUp = "GeneralUpgradePanel/btn_Upgrade";

    [Fact]
    public void TheFormationLeadsTheListAndATapSelects()
    {
        Retinue.Recruit(20);
        UI_GeneralMain screen = Open();
        List<UI_ComGeneralRender> cards = [.. screen.list_General.Children.Cast<UI_ComGeneralRender>()];
        // The general of the formation stands first whatever its quality, so the falling order is
        // checked from the second card on.
        List<int> qualities = [.. cards.Skip(1).Select(card => card.generalVo!.generalDicVo.Quality)];
        Assert.Same(First, cards[0].generalVo);
        Assert.Equal(qualities.OrderDescending(), qualities);

        Player.Tap(cards[^1]);

        Assert.Equal(cards[^1].generalVo!.name, screen.generalInfoRender.txt_Name.Text);
        // Single fails on no mark as well as on two, so the old selection must have been cleared.
        Assert.Same(cards[^1], cards.Single(card => card.img_Select.Visible));
    }

    [Fact]
    public void ALevelIsBoughtOnlyWhenItCanBePaidAndTheScreenFollows()
    {
        Hold(ItemID.COIN, 1000);
        // Manuals for exactly one level, with coins set apart from them, so that the manuals are
        // what runs out.
        Hold(ItemIds.WarManual, First.generalLevelDicVo.UpgradeCost.Single(cost => cost.ItemId == ItemIds.WarManual).Num);
        UI_GeneralMain screen = Open();
        int materials = screen.list_Item.Count;
        Tap("btn_Upgrade");
        // The figure promised for the next level is read before paying and must be the one the
        // screen shows afterwards.
        string promised = Player.Read("txt_Hp2");
        Assert.True(Player.SeesText("升级所需（持有/所需）"));

        // The second tap finds no manuals left and must change nothing, so the level stops at 1.
        Tap(LevelUp, LevelUp);

        Assert.Equal(1, First.level);
        Assert.Equal(("Lv.1", promised), (screen.generalInfoRender.txt_Intensity.Text, screen.txt_Hp.Text));
        // The manuals are used up, and an item with none left disappears from the list.
        Assert.Equal(materials - 1, screen.list_Item.Count);
        Assert.True(Player.Sees("list_General/0/img_Formation"));
    }

    [Fact]
    public void EveryCountFollowsTheBagWhileTheScreenAndItsDialogAreOpen()
    {
        Hold(ItemID.COIN, 0);
        Hold(ItemIds.WarManual, 128);
        UI_GeneralMain screen = Open();
        Tap("btn_Upgrade");
        var panel = Player.Find<UI_GeneralUpgradePanel>("GeneralUpgradePanel");
        List<ItemVo> cost = ItemUtl.ParseIteamBeans(First.generalLevelDicVo.UpgradeCost);
        int manuals = cost.Single(entry => entry.itemId == ItemIds.WarManual).num;
        int coins = cost.Single(entry => entry.itemId == ItemID.COIN).num;

        // A reward that lands while the screen is open, as the end of a level behind it gives.
        Bag.AddItem(ItemIds.WarManual, 4);
        // The coins land exactly on the price, so the upgrade mark below also shows that having
        // just enough is enough.
        Bag.AddItem(ItemID.COIN, coins);

        var card = (UI_ComGeneralRender)screen.list_General.CellAt(0)!;
        // 128 manuals held at the start and 4 added while the screen is open make 132.
        Assert.Equal($"{cost.Single(entry => entry.itemId == ItemIds.WarManual).dicVo.Name} 132/{manuals}", card.txt_Level.Text);
        Assert.True(card.img_Upgrade.Visible);
        string[] costs = [.. panel.list_Cost.Children.Cast<UI_ComItemCostRender>().Select(entry => entry.txt_Num.Text)];
        Assert.Equal([$"132/{manuals}", $"{coins}/{coins}"], costs);
    }

    [Fact]
    public void TheTopLevelShowsNoFiguresOfAnotherGeneral()
    {
        Retinue.Recruit(2);
        Retinue.SetLevel(First, Retinue.TopLevel(First));
        Open();

        // The dialog is first opened for the other general, who still has a next level, so that
        // its figures would be left standing if the dialog did not clear them for First.
        Tap("list_General/1", "btn_Upgrade", "GeneralUpgradePanel/btn_Close", "list_General/0", "btn_Upgrade");

        var panel = Player.Find<UI_GeneralUpgradePanel>("GeneralUpgradePanel");
        Assert.All([panel.txt_PreLv, panel.txt_Num2, panel.txt_Hp2, panel.txt_Attack2], text => Assert.Empty(text.Text));
        Assert.Equal($"Lv.{First.level}", panel.txt_Lv.Text);
    }

    [Fact]
    public void ASkillIsLearnedAtItsLevelAndNotBefore()
    {
        // Only the levels that teach something are kept: rows[0] is the first skill's level and
        // rows[1] the one named at the end as the next.
        List<GeneralLevelDicVo> rows =
            DicManager.Inst.GeneralLevelDicTable.GetGeneralLevelDicVos(First.generalId).FindAll(row => row.Skills.Count > 0);
        Retinue.SetLevel(First, rows[0].Level);
        UI_GeneralMain screen = Open();
        UI_GeneralSkillRender skill = screen.skillRender;
        // The name is taken while the render still shows the first skill, since learning it moves
        // the display on to the next unlock.
        string name = skill.txt_Name.Text;

        Tap("btn_Study");
        Assert.Contains(name, Player.Read("AlertPanel/txt_Info"));
        // The study button only asks; the skill is not learned before the alert is confirmed.
        Assert.Empty(First.generalSkillVos);
        Tap("AlertPanel/btn_Sure");
        Assert.False(Player.Sees("btn_Study"));
        // The button is hidden by now, so it is clicked directly. Assert.Single below then proves
        // that the skill was not learned a second time.
        skill.btn_Study.Click();

        Assert.Equal(rows[0].Skills[0].TechnologyId, Assert.Single(First.generalSkillVos).skillId);
        Assert.Equal(name, screen.txt_Skills.Text);
        Assert.Equal(LanguageUtl.GetL(LanIds.SkillUnlockLevel, rows[1].Level), Player.Read("txt_Unlock"));
    }

    [Fact]
    public void EachPaymentBuysOneRankUpToTheHighest()
    {
        IReadOnlyList<GeneralOfficialDicVo> ranks = DicManager.Inst.GeneralOfficialDicTable.DataList;
        // One point short of the first rank, so the tap on btn_Reward must leave the general
        // without one.
        Hold(ItemID.EXPLOIT, ranks[0].Exploit - 1);
        UI_GeneralMain screen = Open();
        Tap("btn_AddExploit", "btn_Reward");
        Assert.Equal((0, LanguageUtl.GetL(LanIds.NoRank)), (First.exploit, screen.txt_Exploit.Text));

        // The Exploit figures are running totals, so the last one pays for the whole ladder. With
        // totals of 10, 30 and 60 the payments would be 10, 20 and 30, and the purse would end at
        // zero as asserted below.
        Hold(ItemID.EXPLOIT, ranks[^1].Exploit);
        foreach (GeneralOfficialDicVo rank in ranks)
        {
            Tap("btn_Reward");
            Assert.Contains(rank.Name, screen.txt_Exploit.Text);
        }

        Assert.Equal(0, Bag.GetItemNum(ItemID.EXPLOIT));
        // At the highest rank neither the button nor the bar may remain.
        Assert.False(Player.Sees("btn_Reward") || screen.bar_Exploit.Visible);
    }

    [Fact]
    public void TheRankBarCountsTheMeritHeldPastTheNeedAndFollowsIt()
    {
        int needed = DicManager.Inst.GeneralOfficialDicTable.DataList[0].Exploit;
        Hold(ItemID.EXPLOIT, needed - 2);
        UI_GeneralMain screen = Open();
        Assert.Equal((needed - 2, needed), (screen.bar_Exploit.Value, screen.bar_Exploit.Max));
        Assert.True(Player.SeesText($"功勋 {needed - 2}，晋升需 {needed}"));

        Tap("btn_AddExploit");
        var promotion = Player.Find<UI_GeneralExploitRewardPanel>("GeneralExploitRewardPanel");
        // The dialog is opened two points short, so that its button and its cost both have to
        // change while it stays open.
        Assert.True(promotion.btn_Reward.Greyed);

        // Only the amount held is coloured, and only while it is short; the same text is plain
        // once the need is met.
        Assert.Equal($"[color={ColorUtl.ShortOnDark}]{needed - 2}[/color]/{needed}", promotion.comItemCostRender.txt_Num.Text);

        Bag.AddItem(ItemID.EXPLOIT, 5);

        // Two short plus 5 is three over, and the bar keeps the surplus instead of stopping at its
        // maximum.
        Assert.Equal((needed + 3, needed), (screen.bar_Exploit.Value, screen.bar_Exploit.Max));
        Assert.Equal($"{needed + 3}/{needed}", promotion.comItemCostRender.txt_Num.Text);
        Assert.False(promotion.btn_Reward.Greyed);
    }

    [Theory]
    [InlineData("btn_Upgrade", "GeneralUpgradePanel")]
    [InlineData("btn_AddExploit", "GeneralExploitRewardPanel")]
    [InlineData("equipRender_1", "EquipChangePanel")]
    [InlineData("btn_Pic", "GeneralPicPanel")]
    public void ClosingTheScreenClosesItsDialogs(string button, string dialog)
    {
        Open();
        Tap(button);
        Assert.True(Player.Sees(dialog));

        // The screen is closed by notice with the dialog still up. It is opened again before the
        // check, because a dialog that was merely hidden along with its screen would come back
        // with it.
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.General);
        Open();

        Assert.False(Player.Sees(dialog));
    }
}
