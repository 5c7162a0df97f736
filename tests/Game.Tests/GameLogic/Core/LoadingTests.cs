/*
 * Tests start-up and scene loading in a headless game: what a version change does to stored data,
 * which modules are requested, how scene requests wait for one another and when the loading bar
 * moves. Tests drive the game by notices or by running frames, then read its state through the
 * Inst singletons. Listen gathers module openings in requested; it is passed as prepare when
 * openings during boot matter, and called later when they must be left out.
 */
using GameLogic.LogicUI.LoadingBar;
using GameVersion;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Core;

public class LoadingTests : INotice
{
    private readonly List<string> requested = [];

    /// <summary>
    /// Versions compare number by number: 1.9.0 to 1.10.0 is an update, though as text it would
    /// sort the other way. Stored 1.2.5 and 0.5.0 wipe under 1.3.0, while 1.3.0 under 1.4.0 does
    /// not. An empty version is no update, and "1.x" is an update without a wipe.
    /// </summary>
    [Theory]
    [InlineData("", "1.3.0", false, false, null)]
    [InlineData("1.3.0", "1.3.0", false, false, null)]
    [InlineData("1.2.5", "1.3.0", true, true, null)]
    [InlineData("1.2.0", "1.2.0", false, false, null)]
    [InlineData("0.5.0", "1.3.0", true, true, null)]
    [InlineData("1.3.0", "1.4.0", true, false, null)]
    [InlineData("1.9.0", "1.10.0", true, false, null)]
    [InlineData("2.0.0", "2.0.1", true, false, null)]
    [InlineData("1.4.0", "1.3.0", false, false, "1.4.0")]
    [InlineData("9.9.0", "1.3.0", false, false, "9.9.0")]
    [InlineData("7", "1.3.0", false, false, "7")]
    [InlineData("1.x", "1.3.0", true, false, null)]
    public void OnlyAnUpdateFromAnUnreadableVersionWipesTheRun(
        string stored, string running, bool isUpdate, bool wipes, string? newer)
    {
        _ = new HeadlessHost();
        Application.Version = running;
        Preferences.SetString(VersionRule.VersionKey, stored);
        Preferences.SetString("PlayerFile", "player");
        Preferences.SetString("BuildFile", "town");

        Assert.Equal(new VersionRule(isUpdate, wipes, newer, VersionRule.TryParse(stored)), VersionRule.Apply());
        // PlayerFile survives in each case; BuildFile is gone exactly where wipes is true.
        Assert.Equal(("player", !wipes), (Preferences.GetString("PlayerFile"), Preferences.HasKey("BuildFile")));
        Assert.Equal(VersionRule.GetAppVersionCode(), Preferences.GetInt(VersionRule.VersionCodeKey));
        // The first Apply stored the running version, even after a step down, so a second one
        // finds nothing to update and nothing newer.
        Assert.Equal(new VersionRule(false, false, null, VersionRule.TryParse(running)), VersionRule.Apply());
    }

    [Fact]
    public void GoingBackAndForthBetweenVersionsPaysTheUpdateGiftOnce()
    {
        _ = new HeadlessHost();
        Preferences.SetString(VersionRule.VersionKey, "1.3.0");
        // The spread runs the versions in order, each Apply seeing what the one before it stored.
        // Only the first 1.4.0 and then 1.5.0 count as updates, so comparing with the last version
        // run is not enough: the return from 1.3.0 to 1.4.0 must not pay again.
        bool[] gifts = [.. ((string[])["1.4.0", "1.3.0", "1.4.0", "1.3.0", "1.4.0", "1.5.0"]).Select(running =>
        {
            Application.Version = running;
            return VersionRule.Apply().IsUpdate;
        })];
        Assert.Equal([true, false, false, false, false, true], gifts);
    }

    [Fact]
    public void TalentsAreRefundedOnlyInThePassThatWiped()
    {
        HeadlessGame game = new HeadlessGame(prepare: () => Application.Version = "1.2.0").EnterTown();
        PlayerDataProxy.Inst.AddNatural(10);
        PlayerDataProxy.Inst.UseNatural(4);
        game = game.Restart(prepare: Listen).Boot();
        game.Host.Run(1);
        Assert.Equal([ModuleName.BattleChoose, ModuleName.UpdateReward], requested);
        // The four points spent under 1.2.0 are back, so the free points equal the total.
        Assert.Equal(PlayerDataProxy.Inst.TotalNatural, PlayerDataProxy.Inst.Natural);

        // Spending four again before another pass through the loading scene shows a repeated
        // refund: it would bring the difference back to zero.
        PlayerDataProxy.Inst.UseNatural(4);
        game.OpenScene(SceneName.Loading);
        Assert.Equal(PlayerDataProxy.Inst.TotalNatural - 4, PlayerDataProxy.Inst.Natural);
    }

    [Fact]
    public void ANewPlayerCreatesARoleAndComesBackToTheSavedTown()
    {
        HeadlessGame game = new HeadlessGame(prepare: Listen).EnterTown();
        string[] founded = Buildings();
        // The other seed matters: equal buildings then show that the town came from the save and
        // was not laid out again.
        game = game.Restart(seed: 2, Listen).EnterTown();

        string[] town = [ModuleName.GameTop, ModuleName.City, ModuleName.Guide];
        // The list spans both runs: role creation and the town, then login and the same town.
        Assert.Equal([ModuleName.CreateRole, .. town, ModuleName.Login, .. town], requested);
        Assert.Equal(founded, Buildings());
        Assert.True(GameManager.Inst.isGameRun);
    }

    [Fact]
    public void TheFirstTownHasEveryFieldOfItsMapOnACellOfItsOwn()
    {
        new HeadlessGame().EnterTown();
        MapId map = PlayerDataProxy.Inst.battleDicVo!.MapId;
        int fields = DicManager.Inst.MapResDicTable.GetMapResDicVosByMapId(map).Sum(row => row.Num);
        // Two buildings stand besides the map's fields. Distinct cells are counted, so two
        // buildings sharing a cell would make the number too small.
        Assert.Equal(fields + 2, Buildings().Distinct().Count());
    }

    [Fact]
    public void AMapWithTooLittleRoomLeavesFieldsOut()
    {
        _ = new HeadlessHost();
        MapResDicVo row = DicManager.Inst.MapResDicTable.DataList[0];
        // Five fields are asked for in an area that overlaps the excluded one. Three buildings
        // result, two of which a town has besides its fields, so a single field found room.
        string cramped = $$"""
            [{"id":1,"MapId":{{(int)row.MapId}},"resBuildId":{{(int)row.ResBuildId}},"num":5,
              "SpawnArea":[40,40,48,44],"excludeArea":[44,40,48,44]}]
            """;
        new HeadlessGame(prepare: () => HeadlessGame.OverrideTables(("mapresdictable", cramped))).EnterTown();
        Assert.Equal(["0,-6", "0,0", "10,10"], Buildings());
    }

    [Fact]
    public void AnErrorEndsTheGameOnlyWhileItIsLoading()
    {
        new HeadlessGame().Boot();
        Application.ReportUnhandled(new InvalidOperationException());
        Assert.False(Application.IsQuitRequested);

        var game = new HeadlessGame(prepare: () => HeadlessGame.OverrideTables(("leveldictable", "[{")));
        // The load error is expected here, so the host must leave it to the game, which quits and
        // keeps it as FatalError.
        game.Host.ThrowsErrors = false;
        GameInit.Inst!.SelectModelHandler(WelcomeModule.OfflineChoice);
        Assert.True(game.Host.RunUntil(() => Application.IsQuitRequested));
        Assert.StartsWith("leveldictable.json", Application.FatalError?.Message);
    }

    [Fact]
    public void NothingIsSavedBeforeTheGameIsBuilt()
    {
        // GameManager exists but Boot is not called, so the shutdown comes before there is any
        // game to save.
        var game = new HeadlessGame(prepare: GameManager.EnsureCreated);
        Application.ShutDown();
        Assert.Empty(game.Host.Store.Load());
    }

    [Fact]
    public void ANewGameOpensOnlyTheRoleFlow()
    {
        HeadlessGame game = new HeadlessGame().EnterTown().OpenScene(SceneName.Again);
        // Listening starts after the town and the Again scene have opened, so only what NewGame
        // requests is recorded.
        Listen();
        GameManager.Inst.NewGame();
        game.Settle();
        Assert.Equal([ModuleName.CreateRole], requested);
        Assert.Equal((SceneName.Loading, false), (Scenes.ActiveName, GameManager.Inst.isGameRun));
    }

    [Fact]
    public void DuringALoadTheSameSceneIsIgnoredAndAnotherWaits()
    {
        HeadlessGame game = new HeadlessGame().EnterTown().OpenScene(SceneName.Again);
        List<string> opened = [], closed = [];
        this.RegistNotice<string>(true, SystemEvent.SCENE_OPEN_COMPLETE, opened.Add);
        this.RegistNotice<string>(true, SystemEvent.CLOSE_MODULE, closed.Add);
        this.SendNotice(SystemEvent.OPEN_SCENE, SceneName.City);
        // This repeat arrives while City is loading and is dropped, whereas the request for Again
        // below waits its turn; hence two openings and not three.
        this.SendNotice(SystemEvent.OPEN_SCENE, SceneName.City);
        game.OpenScene(SceneName.Again);

        Assert.Equal([SceneName.City, SceneName.Again], opened);
        Assert.Contains(ModuleName.Guide, closed);
        Assert.False(GameManager.Inst.isGameRun);
    }

    [Fact]
    public void TheBarFillsAtStartUpAndFollowsASceneChange()
    {
        HeadlessGame game = new HeadlessGame().Boot();
        ProgressBar bar = game.MainPanel<UI_LoadingBarMain>(ModuleName.LoadingBar).bar_progress;
        Assert.Equal(100, bar.Value);

        this.SendNotice(SystemEvent.OPEN_SCENE, SceneName.Again);
        // No frame has run since the notice, so the bar is reset while the notice is being
        // handled.
        Assert.Equal(0, bar.Value);
        game.Settle();
        Assert.NotEqual(0, bar.Value);
    }

    [Fact]
    public void AClosedAutomaticRunCannotCloseTheNextBar()
    {
        HeadlessGame game = new HeadlessGame().Boot();
        this.SendNotice(SystemEvent.OPEN_MODULE_TAG, ModuleName.LoadingBar, LoadingBarModule.AutoRunTag);
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.LoadingBar);
        // Counting starts after the deliberate close, so a closing seen in the next five seconds
        // could only come from the automatic run left behind.
        int closings = 0;
        this.RegistNotice<string>(true, SystemEvent.CLOSE_MODULE, _ => closings++);
        game.Host.Run(5);
        Assert.Equal(0, closings);
    }

    /// <summary>
    /// Ordinal order keeps the result independent of culture and of building order: "0,-6" comes
    /// before "0,0" because '-' sorts before '0'.
    /// </summary>
    private static string[] Buildings() =>
        [.. BuildDataProxy.Inst.BuildVoList.Select(build => build.Cell.Key).Order(StringComparer.Ordinal)];

    private void Listen() => this.RegistNotice<string>(true, SystemEvent.OPEN_MODULE, name =>
    {
        // Layer and LoadingBar are left out so that the expected lists hold only the screens of
        // the flow under test.
        if (name is not (ModuleName.Layer or ModuleName.LoadingBar))
            requested.Add(name);
    });
}
