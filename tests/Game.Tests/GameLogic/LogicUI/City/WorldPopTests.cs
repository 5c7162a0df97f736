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

        Player.WaitUntil(() => Pops.collectionPops.Find(worker.key)?.txt_Num.Text == "2", 60);
        Player.WaitUntil(() => Pops.buildResGetPops.Find(Hall.buildKey) is { popItems.Count: > 0 }, 60);
        Assert.Null(Pops.collectionPops.Find(worker.key));
    }

    [Fact]
    public void A_building_is_marked_while_it_rests_or_lacks_hands_but_a_camp_only_while_it_rests()
    {
        BuildVo hut = Mayor.Gift(BuildIds.WoodcutterHut), camp = Mayor.Gift(BuildIds.InfantryCamp);
        Assert.Equal((BuildState.LACK, null), Marks());
        hut.isRest = camp.isRest = true;
        Assert.Equal((BuildState.REST, BuildState.REST), Marks());
        camp.isRest = false;
        TownManager.Inst.DestoryBuild(hut);
        Assert.Equal((null, null), Marks());

        (BuildState?, BuildState?) Marks()
        {
            Player.Wait(0.6f);
            return (MarkOf(hut), MarkOf(camp));
        }

        BuildState? MarkOf(BuildVo build) => (BuildState?)Pops.buildStatePops.Find(build.buildKey)?.c_State.Page;
    }

    [Fact]
    public void A_goods_pop_goes_back_to_the_pool_empty()
    {
        this.SendNotice(NoticeEvent.BUILD_RES_ITEMS_GET, Hall, Enumerable.Repeat(new ItemVo(ItemID.IRON, 9), 5).ToList());
        UI_BuildResGetPop pop = Pops.buildResGetPops.Find(Hall.buildKey)!;
        Player.Wait(0.1f);
        ReopenScreen();

        BuildVo house = Mayor.Gift(BuildIds.House);
        this.SendNotice(NoticeEvent.BUILD_RES_ITEM_GET, house, new ItemVo(ItemID.WOOD, 2));
        Player.Wait(1);
        Assert.Same(pop, Pops.buildResGetPops.Find(house.buildKey));
        Assert.Equal("x2", Assert.Single(pop.popItems).txt_Num.Text);
        Player.WaitUntil(() => Pops.buildResGetPops.Count == 0);
    }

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
        TextField shown = Assert.Single(number.Members.OfType<TextField>(), field => field.IsShown);
        Assert.Equal((name, text), (shown.Name, shown.Text));
    }

    [Fact]
    public void A_unit_keeps_its_bar_for_three_seconds_and_a_building_until_it_is_mended()
    {
        EcsFightUnitVo worker = Mayor.Staff(Mayor.Gift(BuildIds.WoodcutterHut));
        EcsBuildUnitVo house = UnitOf(Mayor.Gift(BuildIds.House, Green));
        ReopenScreen();
        Fight.DamageUnit(1, worker, EffectTypes.None);
        Fight.DamageUnit(1, worker, EffectTypes.None);
        PlayerDataProxy.Inst.HitTxtShow = false;
        Fight.DamageUnit(9, house, EffectTypes.None);
        Assert.Equal((2, 0), (Pops.hpStatePops.Find(worker.key)!.hpHits.Count, Pops.hpStatePops.Find(house.key)!.hpHits.Count));

        Player.Wait(2.9f);
        Assert.Empty(Pops.hpStatePops.Find(worker.key)!.hpHits);
        Player.Wait(0.8f);
        Assert.Null(Pops.hpStatePops.Find(worker.key));

        Player.Tap("HpStatePop/btn_Repair");
        Player.Wait(0.6f);
        Assert.False(house.IsDamaged);
        Assert.Equal(0, Pops.hpStatePops.Count);
    }

    [Fact]
    public void Pops_stay_on_the_town_as_it_is_dragged_even_while_paused_and_hide_off_screen()
    {
        Player.Wait(0.6f);
        UI_BuildStatePop mark = Pops.buildStatePops.Find(Hall.buildKey)!;
        Fight.PauseGame(true);
        Player.Drag(new Vector2(200, 700), new Vector2(300, 600));
        Assert.Equal(Mayor.WindowPoint(Hall.Center) / Stage.Scale - new Vector2(0, mark.offsetY), mark.Position);

        Player.Tap("btn_GateCamera");
        Assert.False(mark.Visible);
    }
}
