/*
 * Plays the building panel as a player does, with taps, drags and keys, and checks both what the
 * screen says and what the town has become. A card held in the list turns into a preview over the
 * town, and the release either builds and pays or says why not. Prices and texts are read from the
 * widgets, while buildings, goods and the preview are read from the managers. Positions pass
 * between widget, stage and window, so stage points are multiplied by Stage.Scale before the
 * pointer uses them.
 */
using GameLogic.LogicUI.City;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class BuildPanelTests : CityScreenTest
{
    [Fact]
    public void A_dragged_card_is_turned_built_and_paid_for_and_the_next_costs_more()
    {
        // The adviser is asked before and after: once the hut stands, its advice must have moved
        // on from wood to food.
        Assert.Equal(Advice.GatherWood, Adviser.Next());
        int wood = Bag.GetItemNum(ItemID.WOOD);
        Player.Tap("btn_Build");
        Player.Wait(0.3f);
        int price = int.Parse(Player.Read("list_Card/1/list_Cost/0/txt_Num"));

        Player.Hold(Player.PointOf("list_Card/1/img_Bg"));
        Player.MoveTo(PlaceFor(BuildIds.WoodcutterHut, Green));
        Assert.True(Player.Sees("buildRotate"));
        // The building is turned while it is still held, since the release puts it down as it then
        // stands.
        Player.Press(Key.Q);
        Player.Release();

        Assert.NotEqual(BuildDirection.Font, Builds.GetBuildVo(BuildIds.WoodcutterHut)!.buildDirection);
        Assert.Equal(wood - price, Bag.GetItemNum(ItemID.WOOD));
        Assert.True(int.Parse(Player.Read("list_Card/1/list_Cost/0/txt_Num")) > price);
        Assert.False(Player.Sees("buildRotate"));
        Assert.Equal(Advice.GatherFood, Adviser.Next());
    }

    [Fact]
    public void A_camp_takes_the_price_on_its_card_and_its_first_soldiers_price_rises_from_it()
    {
        BuildDicVo row = Mayor.Row(BuildIds.InfantryCamp);
        Player.Tap("btn_Build");
        Player.Tap("军事");
        // The card is looked up by its row, so the test does not depend on the order of the cards.
        int card = City.buildCardChoosePanel!.cardList.IndexOf(row);
        int price = int.Parse(Player.Read($"list_Card/{card}/list_Cost/0/txt_Num"));
        // Enough for the camp and its first soldier, and added before the count is taken, so that
        // what is missing later is the two prices alone.
        Bag.AddItem(ItemID.WOOD, 500);
        int wood = Bag.GetItemNum(ItemID.WOOD);

        new Hands(Game).Build(row.Id, Mayor.FreeCell(row.Id, new Vector3(50, 0, 76)));
        BuildVo camp = Builds.GetBuildVo(row.Id)!;
        // Recruiting begins when the soldier's price is paid; before that the sum below would not
        // be right.
        Player.WaitUntil(() => camp.isRecruiting);

        int soldiersWood = camp.recruitCosts.Single(cost => cost.itemId == ItemID.WOOD).num;
        Assert.Equal(wood - price - soldiersWood, Bag.GetItemNum(ItemID.WOOD));
        Player.WaitUntil(() => Pops.buildResGetPops.Find(camp.buildKey) is { popItems.Count: 2 }, 2);
        // Both sides are sorted, so only the amounts matter and not the order in which they rise.
        Assert.Equal(
            camp.recruitCosts.Select(cost => $"-{cost.num}").Order(),
            Pops.buildResGetPops.Find(camp.buildKey)!.popItems.Select(item => item.txt_Num.Text).Order());
    }

    /// <summary>
    /// The reasons for a refusal, one a case: the ground is taken, too close to the hall, wooded or
    /// out of bounds, the purse is empty, or the limit is reached.
    /// </summary>
    public enum Spot { Hall, BesideHall, Trees, River, Purse, Limit }

    private static readonly Vector3 InTheRiver = new(0, 0, 150);

    [Theory]
    [InlineData(Spot.Hall, "这里已有府衙")]
    [InlineData(Spot.BesideHall, "离府衙太近，中间须空出一格")]
    [InlineData(Spot.Trees, "这里已有林木")]
    [InlineData(Spot.River, "超出了可建造的区域")]
    [InlineData(Spot.Purse, "木材不足")]
    [InlineData(Spot.Limit, "步兵营最多只能建2座")]
    public void A_release_that_cannot_build_says_why_just_above_the_pointer(Spot spot, string reason)
    {
        BuildDicVo row = Mayor.Row(spot == Spot.Limit ? BuildIds.InfantryCamp : BuildIds.WoodcutterHut);
        if (spot == Spot.Purse)
            Bag.PayItem(ItemID.WOOD, Bag.GetItemNum(ItemID.WOOD));
        // Fills the town up to the limit with free camps, so that the next one is refused for its
        // number alone.
        while (spot == Spot.Limit && Builds.GetTownBuildNum(row.Id) < Builds.GetBuildMaxNum(row))
            Mayor.Gift(row.Id, new Vector3(40, 0, 40));
        GridCell hall = Builds.GetBuildVo(BuildIds.Hall)!.Cell;

        // A hut's first cell lies west of its anchor: here it falls in the hall's ring, or on the trees nearest the hall.
        GridCell trees = Builds.GetNearestBuildById(BuildIds.Forest, hall.Center)!.Cell;
        // The purse and the limit take a cell that is free, so that the ground cannot be the
        // reason for the refusal.
        GridCell anchor = spot switch
        {
            Spot.Hall => hall,
            Spot.BesideHall => new GridCell(hall.X - 2, hall.Y),
            Spot.Trees => new GridCell(trees.X + 1, trees.Y),
            Spot.River => GridCell.At(InTheRiver),
            _ => Mayor.FreeCell(row.Id, Green),
        };

        // Counted rather than expected to be zero, because in the case of the limit some camps
        // already stand.
        int standing = Builds.GetTownBuildNum(row.Id);
        new Hands(Game).Build(row.Id, anchor);
        Player.Wait(0.1f);
        Vector2 drop = Mayor.DropPoint(anchor);

        Assert.Equal(standing, Builds.GetTownBuildNum(row.Id));
        Assert.Equal(reason, Player.Read("ComPopTxt/txt_Info"));
        Widget said = Player.Find<Widget>("ComPopTxt");
        // The middle of the message in window pixels, to be compared with the point of the drop.
        Vector2 middle = said.ToStage(said.Size / 2) * Stage.Scale;
        Assert.InRange(drop.X - middle.X, -60, 60);
        // Window heights grow downwards, so a positive difference puts the message above the
        // pointer, by 20 to 120 pixels.
        Assert.InRange(drop.Y - middle.Y, 20, 120);
    }

    /// <summary>A drop on the town just under the level's bar, or beside the buttons of the column on the right.</summary>
    [Theory]
    [InlineData("bossInfoContainer", 0, 70)]
    [InlineData("btn_CityCamera", -90, 0)]
    [InlineData("speedContainer", -90, 0)]
    public void What_a_refused_drop_says_by_the_screens_leaves_them_uncovered(string screen, float right, float down)
    {
        // With no wood the drop is refused wherever it falls, so the place can be chosen freely
        // beside the screens.
        Bag.PayItem(ItemID.WOOD, Bag.GetItemNum(ItemID.WOOD));
        Player.Tap("btn_Build");
        Widget near = Player.Find<Widget>(screen);
        Player.Hold(Player.PointOf("list_Card/1/img_Bg"));
        // The card is first carried onto open ground, so that it is already a building when it
        // comes near the screen.
        Player.MoveTo(PlaceFor(BuildIds.WoodcutterHut, Green));
        // Measured from the side that the offset points away from: -90 to the right starts at the
        // left edge, at half height, and 70 down starts at the lower edge, at half width.
        Vector2 edge = new(right < 0 ? 0 : near.Width / 2, down > 0 ? near.Height : near.Height / 2);
        Player.MoveTo(near.ToStage(edge + new Vector2(right, down)) * Stage.Scale);
        Player.Release();
        Player.Wait(0.1f);

        Assert.Equal("木材不足", Player.Read("ComPopTxt/txt_Info"));
        // The box round the text is what must not overlap, so the parent of the text is measured.
        Assert.All(new[] { "bossInfoContainer", "speedContainer", "btn_GateCamera", "btn_CityCamera", "list_Res" }, covered =>
            Assert.False(StageRect(Player.Find<Widget>("ComPopTxt/txt_Info").Parent!).Overlaps(StageRect(Player.Find<Widget>(covered))), covered));
    }

    /// <summary>
    /// Both corners are taken to the stage, so widgets with different parents can be compared.
    /// </summary>
    private static Rect StageRect(Widget widget) => Rect.FromCorners(widget.ToStage(Vector2.Zero), widget.ToStage(widget.Size));

    /// <summary>The banner that shows while a building is carried is a screen too, as is the level's bar under the top.</summary>
    [Theory]
    [InlineData("buildRotate")]
    [InlineData("bossInfoContainer")]
    [InlineData("btn_GateCamera")]
    [InlineData("pinchContainer/bar_Slider")]
    [InlineData("list_Card")]
    public void A_building_stops_at_the_screens_edge_and_a_release_over_them_says_why_unless_it_is_put_back(string screen)
    {
        Player.Tap("btn_Build");
        Vector2 free = PlaceFor(BuildIds.WoodcutterHut, Green);
        Player.Hold(Player.PointOf("list_Card/1/img_Bg"));
        Player.MoveTo(free);
        // Over free ground the preview follows the pointer, which shows that it was moving before
        // it is stopped at the edge.
        Assert.Equal(Mayor.FreeCell(BuildIds.WoodcutterHut, Green), GridCell.At(CityBuildPreview.Inst.buildPos));

        Player.MoveTo(Player.PointOf(screen));
        Assert.False(WorldPointer.IsScreenOver(Camera.Main!, CityBuildPreview.Inst.buildPos), screen);
        Player.Release();
        Player.Wait(0.1f);

        Assert.Null(Builds.GetBuildVo(BuildIds.WoodcutterHut));
        // The list of cards is where a building is put back: that is a change of mind, not a
        // failed attempt, and gets no message.
        bool isPutBack = screen == "list_Card";
        Assert.Equal(!isPutBack, Player.Sees("ComPopTxt"));
        if (!isPutBack)
            Assert.Equal(LanguageUtl.GetL(LanIds.DropOverScreens), Player.Read("ComPopTxt/txt_Info"));
    }

    [Fact]
    public void A_card_carried_just_above_the_open_panel_shows_its_building_in_the_room_there_and_builds_it()
    {
        Player.Tap("btn_Build");
        Widget panel = Player.Find<Widget>("BuildCardChoosePanel/list_Card").Parent!;
        Player.Hold(Player.PointOf("list_Card/1/img_Bg"));
        // A fifth of the way along the panel and 12 above its upper edge, where the pointer is
        // clear of the panel but a building could reach under it.
        Player.MoveTo(panel.ToStage(new Vector2(panel.Width / 5, -12)) * Stage.Scale);
        Assert.True(CityBuildPreview.Inst.canBuild, $"{CityBuildPreview.Inst.fault} at {CityBuildPreview.Inst.buildPos}");
        // Kept before the release, to check that the building stands where it was shown.
        Vector3 shown = CityBuildPreview.Inst.buildPos;
        Player.Release();
        Player.Wait(0.1f);

        BuildVo hut = Builds.GetBuildVo(BuildIds.WoodcutterHut) ?? throw new InvalidOperationException("Nothing was built.");
        Assert.Equal(GridCell.At(shown), hut.Cell);
        Assert.False(WorldPointer.IsScreenOver(Camera.Main!, hut.Center));
    }

    [Fact]
    public void A_card_that_sets_off_along_its_list_is_still_carried_onto_the_town()
    {
        Player.Tap("btn_Build");
        Vector2 card = Player.PointOf("list_Card/1/img_Bg");
        Player.Hold(card);
        // Mostly sideways, as one would scroll the list, so no building is shown yet.
        Player.MoveTo(card + new Vector2(80, -10));
        Assert.False(Player.Sees("buildRotate"));

        // The same hold goes on upwards and must still become a building, without a new press.
        Player.MoveTo(PlaceFor(BuildIds.WoodcutterHut, Green));
        Player.Release();
        Assert.NotNull(Builds.GetBuildVo(BuildIds.WoodcutterHut));
    }

    [Fact]
    public void A_locked_card_names_its_technology_and_builds_nothing()
    {
        Player.Tap("btn_Build");
        Player.Tap("城防");
        Player.Drag("list_Card/0/img_Bg", PlaceFor(BuildIds.WoodWall, Green));

        Assert.Null(Builds.GetBuildVo(BuildIds.WoodWall));
        string technology = DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(TechIds.Palisades)!.Name;
        Assert.Contains(technology, City.buildCardChoosePanel!.txt_BuildInfo.Text);

        Player.Tap("其他");
        // Distinct keeps the order of first appearance, so this also checks that the special
        // buildings come before the others.
        Assert.Equal(
            [BuildType.SPECIAL, BuildType.ZI_YUAN], City.buildCardChoosePanel.cardList.Select(row => row.BuildType).Distinct());
    }

    [Fact]
    public void A_card_shows_its_whole_price_and_a_locked_one_what_to_study_first()
    {
        Player.Tap("btn_Build");
        int index = City.buildCardChoosePanel!.cardList.FindIndex(row => row.Id == BuildIds.TradeStation);
        // The card lies further along the list and must be scrolled into view before it can be
        // read and tapped.
        Player.Find<ListView>("list_Card").ScrollTo(index);
        string card = $"list_Card/{index}";

        BuildDicVo row = City.buildCardChoosePanel.cardList[index];
        List<ItemVo> price = TownManager.Inst.GetBuildCost(row, 1);
        // A price of one item would not show whether the card leaves any out.
        Assert.True(price.Count > 1);
        Assert.Equal(
            price.Select(item => $"{item.num}"),
            price.Select((_, i) => Player.Read($"{card}/list_Cost/{i}/txt_Num")));

        Player.Tap($"{card}/img_Bg");
        // The technologies in the order in which they have to be studied, the one that opens the
        // building last.
        string[] path = ["木作", "采石", "制瓷", "行商"];
        Assert.Equal($"{row.Desc}\n需先研究科技：{string.Join("→", path)}", City.buildCardChoosePanel.txt_BuildInfo.Text);
    }

    [Fact]
    public void A_tapped_building_is_mended_rested_woken_and_demolished()
    {
        BuildVo hut = Mayor.Gift(BuildIds.WoodcutterHut, Green);
        // Half its health is gone, so that there is something to mend and the repair button shows.
        UnitOf(hut).hp /= 2;
        Player.TapAt(Mayor.WindowPoint(hut.Center));

        Player.Tap("buildInfo/btn_Repair");
        Assert.False(UnitOf(hut).IsDamaged);
        Assert.False(Player.Sees("buildInfo/btn_Repair"));
        Player.Tap("buildInfo/停工");
        Assert.True(hut.isRest);
        Player.Tap("buildInfo/复工");
        Assert.False(hut.isRest);

        // Another building goes while this one is open; the panel must stay with the hut, which
        // the next tap removes.
        TownManager.Inst.DestoryBuild(Mayor.Gift(BuildIds.House));
        Player.Tap("buildInfo/btn_Remove");
        Assert.DoesNotContain(hut, Builds.BuildVoList);
        Assert.False(Player.Sees("BuildCardChoosePanel"));
    }

    [Fact]
    public void A_tap_on_a_roof_opens_its_building_and_one_above_it_nothing()
    {
        BuildVo hall = Builds.GetBuildVo(BuildIds.Hall)!;
        // The point 30 above the ground is over the roof and must miss; the one 14 above is on it
        // and must open the hall, though neither is on its floor.
        Player.TapAt(Mayor.WindowPoint(hall.Center + new Vector3(0, 30, 0)));
        Assert.Null(City.buildCardChoosePanel);
        Player.TapAt(Mayor.WindowPoint(hall.Center + new Vector3(0, 14, 0)));
        Assert.Same(hall, City.buildCardChoosePanel!.showBuildVo);
    }

    [Theory]
    [InlineData(BuildIds.Hall)]
    [InlineData(BuildIds.Forest)]
    public void The_hall_and_the_fields_cannot_be_demolished(BuildId id)
    {
        Inspect(Builds.GetBuildVo(id)!);
        // The panel must be open first, or the missing button would prove nothing.
        Assert.True(Player.Sees("buildInfo"));
        Assert.False(Player.Sees("buildInfo/btn_Remove"));
    }

    [Fact]
    public void Rest_all_leaves_alone_what_already_rests()
    {
        BuildVo working = Mayor.Gift(BuildIds.Sawmill, Green), resting = Mayor.Gift(BuildIds.Sawmill);
        resting.isRest = true;
        // The resting sawmill keeps one worker, who would be sent away if it were put to rest a
        // second time.
        Mayor.Staff(resting);
        Player.TapAt(Mayor.WindowPoint(working.Center));
        // The second tap widens the choice from this sawmill to both of its kind.
        Player.TapAt(Mayor.WindowPoint(working.Center));
        Assert.Equal("x2", City.buildCardChoosePanel!.buildAllInfo.txt_Num.Text);

        Player.Tap("btn_AllRest");
        Assert.True(working.isRest);
        Assert.Equal(1, resting.unitNum);

        Player.Tap("btn_AllWork");
        // Waking has no such exception: the one that rested beforehand works again too.
        Assert.False(working.isRest || resting.isRest);
    }

    [Fact]
    public void One_button_mends_everything_and_is_there_only_while_something_is_damaged()
    {
        EcsBuildUnitVo[] houses = [UnitOf(Mayor.Gift(BuildIds.House)), UnitOf(Mayor.Gift(BuildIds.House))];
        // One point of health is enough to count as damaged.
        Array.ForEach(houses, house => house.hp--);
        Assert.Equal(2, City.ShowBuildRepair());
        // The wait gives the screen time to notice the damage and show its button; the wait after
        // the tap lets the button and the health bars go again.
        Player.Wait(0.6f);

        Player.Tap("checkRepair/btn_Repair");
        Player.Wait(0.6f);
        Assert.DoesNotContain(houses, house => house.IsDamaged);
        Assert.False(Player.Sees("checkRepair"));
        Assert.Equal(0, Pops.hpStatePops.Count);
    }

}
