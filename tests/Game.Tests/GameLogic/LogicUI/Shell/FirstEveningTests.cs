/*
 * Plays one long session as a single test: naming, building, a fight, a repair, a restart and
 * giving up. The steps must run in the order of the test method, since each starts from the town,
 * the purse and the open screen that the one before it left. Every step acts through Player or
 * Hands and then checks the game's shared managers and proxies. Build and Study are the two
 * actions that repeat, and both verify their own effect before they return.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI.Shell;

/// <summary>A newcomer's whole road by pointer and keys, on the shipped numbers and with nothing given for free.</summary>
public class FirstEveningTests
{
    private const string Name = "刘安";
    private const double Volume = 0.2;

    private static readonly Vector3 Woods = new(-16, 0, 16), Orchard = new(24, 0, -12), Camp = new(50, 0, 108);

    // On the enemy's way and ahead of the soldiers, so that it takes a few blows.
    private static readonly Vector3 Bridge = new(50, 0, 150);

    /// <summary>
    /// ComeBack replaces this with the restarted game, so Player and Hands are properties that look
    /// it up on each use and never keep the old one.
    /// </summary>
    private HeadlessGame game = new();

    private ScriptedPlayer Player => game.Player;

    private Hands Hands => new(game);

    private static EcsFightManager Fight => EcsFightManager.Inst;

    private static BattleVo Run => FightDataProxy.Inst.BattleVo!;

    [Fact]
    public void ANewcomerBuildsWinsComesBackAndGivesUp()
    {
        TakeAName();
        LookAround();
        BuildATown();
        WinTheFirstLevel();
        RepairADamagedBuilding();
        TurnTheMusicDown();
        ComeBack();
        GiveUp();
    }

    /// <summary>
    /// Reduces each building to a tuple, which compares by value, so that the towns before and
    /// after a restart can be equal although their objects differ.
    /// </summary>
    private static List<(BuildId, string)> Town() =>
        BuildDataProxy.Inst.BuildVoList.ConvertAll(build => (build.buildId, build.gridIndex));

    private void TakeAName()
    {
        Start("txt_Name");
        Player.Type("txt_Name", Name);
        Player.Tap("btn_Ok");
        // The page ignores clicks until it has come in, so the tap that dismisses it has to wait.
        Player.Wait(2);
        Player.Tap("CreateRoleCompletePanel");
        WaitForTown();
    }

    private void LookAround()
    {
        // The place is noted before the drag, which must carry the ground along to the right.
        Vector2 middle = Display.Size / 2, before = Mayor.WindowPoint(Woods);
        Player.Drag(middle, middle + new Vector2(100, 0));
        Assert.True(Mayor.WindowPoint(Woods).X > before.X);

        Player.Wheel(middle, -2);
        Assert.True(CameraManager.Inst.cameraScale > 1);
    }

    private void BuildATown()
    {
        Build(BuildIds.WoodcutterHut, Woods);
        Build(BuildIds.FarmerHut, Orchard);
        // The default vector is the world's origin, so houses take the free cell found for that
        // point.
        Build(BuildIds.House, default);
        Build(BuildIds.InfantryCamp, Camp);
        Build(BuildIds.House, default);

        Hands.ShowBareTown();
        Player.Tap("CityMain/btn_Technology");
        Study(TechIds.Palisades);
        Study(TechIds.Watchtowers);
        Build(BuildIds.WoodWall, Bridge);
        // This comes to (42, 0, 130), behind the wall and on the side of the camp, which lies at z
        // 108.
        Build(BuildIds.WoodTower, Bridge - new Vector3(8, 0, 20));
        Hands.ShowBareTown();
    }

    private void WinTheFirstLevel()
    {
        // Taken before the fight, so that the check after the victory is about the level fought,
        // wherever the run stands by then.
        LevelDicVo level = Run.GetCurrentLevelVo();
        Player.Tap("controls/btn_Fight");
        Player.WaitUntil(() => Fight.isRunning, 1);
        Player.Tap("btn_GateCamera");

        Player.WaitUntil(() => Fight.Drops.Boxes.Count > 0, 120);
        EcsBoxVo drop = Fight.Drops.Boxes[0];
        Hands.PickUp(drop);
        // The drop is collected in the middle of the fight, and doing so must not end or pause it.
        Assert.True(Fight.isRunning);
        Assert.DoesNotContain(drop, Fight.Drops.Boxes);

        Player.WaitFor("EcsFightRewardPanel", 120);
        // Counted with the reward panel already up, so the rise checked below has to come from
        // answering the dialogs.
        int tokens = ItemDataProxy.Inst.GetItemNum(ItemID.LINGPAI);
        Hands.AnswerDialogs();
        Assert.True(FightDataProxy.Inst.IsCompleteLevel(level.Id));
        Assert.True(ItemDataProxy.Inst.GetItemNum(ItemID.LINGPAI) > tokens);
        Assert.Equal(GuideIds.Visiting, GuideDataProxy.Inst.CurrentGuideId);
        game.Settle();
        Hands.ShowBareTown();
    }

    private void RepairADamagedBuilding()
    {
        // First throws when nothing is damaged, so this step relies on the fight having hurt a
        // building, which the wall in the enemy's way is there to invite.
        EcsBuildUnitVo damaged = UnitVoManager.Inst.Buildings.First(unit => unit.IsDamaged);
        Player.TapAt(Mayor.WindowPoint(damaged.buildVo.Center));
        Assert.Equal(damaged.buildVo.dicVo.Name, Player.Read("buildInfo/txt_Name"));
        Player.Tap("buildInfo/btn_Repair");
        Assert.False(damaged.IsDamaged);
    }

    private void TurnTheMusicDown()
    {
        Player.Tap("btn_Setting");
        Player.Slide("bar_BGM", Volume);
        Player.Tap("SettingMain/btn_Go");
    }

    private void ComeBack()
    {
        // Both are read before the restart, because afterwards the same calls answer for the
        // loaded game.
        var (town, step) = (Town(), Run.levelStep);
        game = game.Restart();
        // A returning player is met by the login page, not by the name box that the first start
        // waited for.
        Start("LoginMain");
        Assert.Equal(Name, Player.Read("txt_PlayerName"));
        Player.Tap("LoginMain/btn_Go");
        WaitForTown();

        Assert.Equal(town, Town());
        Assert.Equal(step, Run.levelStep);
        // The slider is set by pointer, so the stored volume may differ slightly from 0.2.
        Assert.Equal(Volume, PlayerDataProxy.Inst.BgVolume, 0.01);
    }

    private void GiveUp()
    {
        Player.Tap("btn_Setting");
        Player.Tap("btn_Again");
        Player.Tap("AlertPanel/btn_Sure");
        Player.WaitFor("FightResult/btn_New");
        Assert.True(Run.isFail);
        // A run that was given up can only be replaced by a new one; keeping it is not offered.
        Assert.False(Player.Sees("FightResult/btn_Keep"));
    }

    private void Start(string firstScreen)
    {
        Player.Tap("btn_Start");
        Player.WaitFor(firstScreen);
        game.Settle();
    }

    private void WaitForTown()
    {
        Player.WaitFor("CityMain");
        game.Settle();
    }

    private void Build(BuildId id, Vector3 near)
    {
        int built = BuildDataProxy.Inst.GetTownBuildNum(id);
        // Nothing is given for free, so the town has to earn the price of level 1 first. The wait
        // fails if that takes longer than its limit of 120.
        Player.WaitUntil(() => ItemDataProxy.Inst.HasEnoughItems(TownManager.Inst.GetBuildCost(Mayor.Row(id), 1), false), 120);
        // The free cell is looked up anew for each building, so one built earlier near the same
        // point is avoided.
        Hands.Build(id, Mayor.FreeCell(id, near));
        Assert.Equal(built + 1, BuildDataProxy.Inst.GetTownBuildNum(id));
    }

    private void Study(TechnologyId id)
    {
        // The widgets of the technology tree are named after the number of their id.
        Player.Tap($"t_{(int)id}");
        Player.Tap("btn_Study");
        Player.Tap("TechnologyStudyPanel/btn_Close");
        Assert.True(TechnologyDataProxy.Inst.HasUnlockTechnology(id));
    }
}
