/*
 * Exercises the pops that float over units and buildings in the town: loads, received goods, state
 * marks, hit figures, health bars and skill names. Tests cause an event through the scripted
 * mayor, a notice or direct damage, let time run, then look the pop up by unit or building key in
 * the pools held by Pops. The waits matter, because pops merge, expire and return to their pool
 * with time. The last tests cover placement: following the dragged town, and hiding off screen or
 * behind the interface.
 */
using GameLogic.LogicUI.City;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class WorldPopTests : CityScreenTest
{
    private static BuildVo Hall => Builds.GetBuildVo(BuildIds.Hall)!;

    [Fact]
    public void A_gatherer_shows_his_load_and_the_hall_what_it_receives()
    {
        BuildVo hut = Mayor.Gift(BuildIds.WoodcutterHut, Green);
        EcsFightUnitVo worker = Mayor.Staff(hut);

        // A gatherer without a pop yields null, which counts as not yet, so polling goes on until
        // the load reads 2.
        Player.WaitUntil(() => Pops.collectionPops.Find(worker.key)?.txt_Num.Text == "2", 60);
        Player.WaitUntil(
            () => Pops.buildResGetPops.Find(Hall.buildKey)?.popItems.Any(item => item.txt_Num.Text.StartsWith('x')) == true, 60);
        // By the time the hall shows its receipt, the gatherer's own pop must be gone.
        Assert.Null(Pops.collectionPops.Find(worker.key));
    }

    [Fact]
    public void A_building_is_marked_while_it_rests_or_lacks_hands_but_a_camp_only_while_it_rests()
    {
        BuildVo hut = Mayor.Gift(BuildIds.WoodcutterHut), camp = Mayor.Gift(BuildIds.InfantryCamp);
        Assert.Equal(("缺人", null), Marks());
        // The hut gets nobody here; staffing the hall alone moves its mark from page 4 to page 1.
        Mayor.Staff(Builds.GetBuildVo(BuildIds.Hall)!);
        Assert.Equal(("招人", null), Marks());
        hut.isRest = camp.isRest = true;
        Assert.Equal(("停工", "停工"), Marks());
        camp.isRest = false;
        // The two marks end for different reasons: the camp's rest is lifted, while the hut's mark
        // must go along with its building.
        TownManager.Inst.DestoryBuild(hut);
        Assert.Equal((null, null), Marks());

        (string?, string?) Marks()
        {
            // Marks are read only after 0.6 seconds, which gives the state change just made time
            // to reach the pops.
            Player.Wait(0.6f);
            return (MarkOf(hut), MarkOf(camp));
        }

        // The words of the mark's page, as the layout writes them.
        string? MarkOf(BuildVo build) =>
            Pops.buildStatePops.Find(build.buildKey)?.c_State.Page is { } page ? new[] { "", "招人", "停工", "缺粮", "缺人" }[page] : null;
    }

    [Fact]
    public void Goods_of_one_kind_add_up_in_one_pop_and_it_goes_back_to_the_pool_empty()
    {
        // Five stacks of 9 iron must merge into one row, x45, and the wood sent separately gets a
        // second row, x2.
        this.SendNotice(NoticeEvent.BUILD_RES_ITEMS_GET, Hall, Enumerable.Repeat(new ItemVo(ItemID.IRON, 9), 5).ToList());
        this.SendNotice(NoticeEvent.BUILD_RES_ITEM_GET, Hall, ItemID.WOOD, 2);
        UI_BuildResGetPop pop = Pops.buildResGetPops.Find(Hall.buildKey)!;
        Player.Wait(1.2f);
        Assert.Equal(["x45", "x2"], pop.popItems.Select(item => item.txt_Num.Text));
        ReopenScreen();

        BuildVo house = Mayor.Gift(BuildIds.House);
        this.SendNotice(NoticeEvent.BUILD_RES_ITEM_GET, house, ItemID.WOOD, 2);
        Player.Wait(1);
        // Getting the same object for another building proves the pop was pooled and reused; the
        // single x2 row proves the iron and wood of its first use were cleared.
        Assert.Same(pop, Pops.buildResGetPops.Find(house.buildKey));
        Assert.Equal("x2", Assert.Single(pop.popItems).txt_Num.Text);
        Player.WaitUntil(() => Pops.buildResGetPops.Count == 0);
    }

    /// <summary>
    /// Damage is shown with its sign turned: 18 reads -18 and a heal of -40 reads +40. Rows with
    /// zero damage expect a word instead, in a text field that has no name.
    /// </summary>
    [Theory]
    [InlineData(18, EffectTypes.None, "txt_Hit", "-18")]
    [InlineData(120, SkillEffectType.BaoJiHit, "txt_CriticalHit", "-120")]
    [InlineData(-40, EffectTypes.Heal, "txt_HpRecover", "+40")]
    [InlineData(0, SkillEffectType.ShanBi, "", "闪避")]
    [InlineData(0, EffectTypes.Blocked, "", "格挡")]
    [InlineData(0, EffectTypes.AttackBuff, "", "攻击提升")]
    public void A_hit_shows_one_text(int damage, SkillEffectType effect, string name, string text)
    {
        Pops.DamageCall(damage, UnitOf(Hall), effect);
        UI_HpHit number = Assert.Single(Pops.GetHpStatePopShow(UnitOf(Hall)).hpHits);
        // Scans the figure's text fields and allows just one to be shown, so two styles visible
        // together would fail.
        TextField shown = Assert.Single(number.Members.OfType<TextField>(), field => field.IsShown);
        Assert.Equal((name, text), (shown.Name, shown.Text));
    }

    [Fact]
    public void A_unit_keeps_its_bar_for_three_seconds_and_a_building_until_it_is_mended_with_a_hammer_once_badly_hurt()
    {
        EcsFightUnitVo worker = Mayor.Staff(Mayor.Gift(BuildIds.WoodcutterHut));
        EcsBuildUnitVo house = UnitOf(Mayor.Gift(BuildIds.House, Green));
        ReopenScreen();
        Fight.DamageUnit(1, worker, EffectTypes.None);
        Fight.DamageUnit(1, worker, EffectTypes.None);
        // Switched off after the worker's two hits and before the house is struck: the worker has
        // one merged figure, 1 + 1 = -2, while the house gets a bar with no figures.
        PlayerDataProxy.Inst.HitTxtShow = false;
        Fight.DamageUnit(9, house, EffectTypes.None);
        Assert.False(Player.Sees("HpStatePop/btn_Repair"));
        // Takes just over half of what is left: with 91 points, 91 / 2 + 1 = 46, which would leave
        // 45. The 9 points before were too few to bring up the hammer.
        Fight.DamageUnit((int)house.GetHp() / 2 + 1, house, EffectTypes.None);
        List<UI_HpHit> hits = Pops.hpStatePops.Find(worker.key)!.hpHits;
        Assert.Equal((1, "-2", 0), (hits.Count, hits[0].txt_Hit.Text, Pops.hpStatePops.Find(house.key)!.hpHits.Count));

        Player.Wait(2.9f);
        // At 2.9 seconds the figure has gone but the bar must still be there, or this lookup would
        // fail on null; at 3.7 seconds the bar is gone too.
        Assert.Empty(Pops.hpStatePops.Find(worker.key)!.hpHits);
        Player.Wait(0.8f);
        Assert.Null(Pops.hpStatePops.Find(worker.key));

        // The house's bar has outlasted the worker's, so the hammer is still there to tap; once
        // the house is whole, no bar remains.
        Player.Tap("HpStatePop/btn_Repair");
        Player.Wait(0.6f);
        Assert.False(house.IsDamaged);
        Assert.Equal(0, Pops.hpStatePops.Count);
    }

    [Fact]
    public void A_later_hit_rises_a_line_below_the_last_and_a_crowded_field_shows_only_so_many_figures()
    {
        BuildVo hut = Mayor.Gift(BuildIds.WoodcutterHut);
        List<EcsFightUnitVo> crowd = [.. Enumerable.Range(0, 14).Select(_ => Mayor.Staff(hut))];
        ReopenScreen();
        Fight.DamageUnit(1, crowd[0], EffectTypes.None);
        // Hits in the same moment add up in one figure, so this gap is what makes the second hit a
        // figure of its own while the first is still listed.
        Player.Wait(0.75f);
        Fight.DamageUnit(1, crowd[0], EffectTypes.None);
        Player.Wait(0.05f);
        List<UI_HpHit> hits = Pops.hpStatePops.Find(crowd[0].key)!.hpHits;
        Assert.Equal(2, hits.Count);
        // Y grows downwards, so a difference larger than the text's height puts the later figure a
        // full line below the earlier one.
        Assert.True(hits[1].figure.ToStage(Vector2.Zero).Y - hits[0].figure.ToStage(Vector2.Zero).Y > hits[0].txt_Hit.Height);

        foreach (EcsFightUnitVo unit in crowd)
            Fight.DamageUnit(1, unit, EffectTypes.None);
        // Fourteen units are struck at once, yet at most ten figures may play.
        Assert.InRange(Playing(crowd).Count, 1, 10);
        // A critical hit must still get its text although the field is already crowded.
        Fight.DamageUnit(50, crowd[^1], SkillEffectType.BaoJiHit);
        Assert.Contains(Pops.hpStatePops.Find(crowd[^1].key)!.hpHits, hit => hit.txt_CriticalHit.Text == "-50");

        // The fighters stand together, and none of their figures prints over another.
        List<UI_HpHit> shown = Playing(crowd);
        Assert.All(shown, hit => Assert.DoesNotContain(shown, other => other != hit && other.InkBox.Overlaps(hit.InkBox)));
    }

    /// <summary>
    /// Each unit passed in must still have a pop, since a missing one is dereferenced; listed
    /// figures that have stopped playing are left out.
    /// </summary>
    private List<UI_HpHit> Playing(List<EcsFightUnitVo> units) =>
        [.. units.SelectMany(unit => Pops.hpStatePops.Find(unit.key)!.hpHits).Where(hit => hit.IsPlaying)];

    [Fact]
    public void A_skill_named_over_a_unit_at_the_screens_edge_is_shown_whole()
    {
        EcsFightUnitVo worker = Mayor.Staff(Mayor.Gift(BuildIds.WoodcutterHut));
        ReopenScreen();
        Vector2 at = Mayor.WindowPoint(worker.GetPosition());
        // Drags the town until the worker stands 4 from the window's left edge, where a name of
        // four or more characters would be cut off unless it were moved inwards.
        Player.Drag(at, new Vector2(4, at.Y));
        Pops.SkillCall(worker, DicManager.Inst.TechnologyDicTable.DataList.First(row => row.Name.Length >= 4).Id);

        Widget name = Player.Find<Widget>("txt_Name");
        Assert.InRange(name.ToStage(Vector2.Zero).X, 0, Stage.Size.X - name.Width);
    }

    [Fact]
    public void Pops_stay_on_the_town_as_it_is_dragged_even_while_paused_and_hide_off_screen()
    {
        Player.Wait(0.6f);
        UI_BuildStatePop mark = Pops.buildStatePops.Find(Hall.buildKey)!;
        // With the game paused before the drag, the mark can only follow if its placing does not
        // depend on game time.
        Fight.PauseGame(true);
        Player.Drag(new Vector2(200, 700), new Vector2(300, 600));
        // Window coordinates are divided by the stage scale, then raised by the offset: a window
        // point of (400, 300) at scale 2 with an offset of 20 gives (200, 130).
        Assert.Equal(Mayor.WindowPoint(Hall.Center) / Stage.Scale - new Vector2(0, mark.offsetY), mark.Position);

        Player.Tap("btn_GateCamera");
        Assert.False(mark.Visible);
    }

    [Theory]
    [InlineData("pinchContainer", false)]
    [InlineData("btn_CityCamera", false)]
    [InlineData("", true)]
    public void A_pop_behind_the_screens_bars_and_buttons_is_hidden(string under, bool shows)
    {
        UI_HpStatePop bar = Pops.GetHpStatePopShow(UnitOf(Hall));
        // An empty name selects the middle of the display, the case where no bar or button covers
        // the pop.
        Vector2 spot = under.Length > 0 ? Player.PointOf(under) : Display.Size / 2;
        Player.MoveTo(spot);
        // Takes the ground point under the pointer, so that a bar floated there with no offset
        // lands on the chosen spot of the screen.
        Vector3 ground = WorldPointer.BuildGroundHits(Camera.Main!).First();

        bar.FloatOver(ground, offsetY: 0);
        Assert.Equal(shows, bar.Visible);
    }
}
