/*
 * Checks the page where a scenario is chosen and the talents that are bought there with points.
 * The setup is shared: a game that has reached a town is restarted, and the constructor then gives
 * up its run, which leads to the choice page. The talent tests give the account its points, open
 * the talent panel with btn_Book and buy from the first row, whose levels and prices come from
 * FirstTalent. Points and talents belong to the account, so Account is where a purchase or a
 * refund is verified.
 */
using GameLogic.LogicUI.BattleChoose;
using Varnholt.Game.Tests.Core;
using Varnholt.Harness;
using Varnholt.Publisher;

namespace Varnholt.Game.Tests.LogicUI.Shell;

public sealed class ScenarioChoiceTests
{
    private const string BuyFirst = "list_Natural/0/btn_Study";

    /// <summary>
    /// Entering the town before the restart leaves a saved run, and btn_Again in the constructor
    /// needs one to start over from.
    /// </summary>
    private readonly HeadlessGame game = new HeadlessGame().EnterTown().Restart().Boot();

    public ScenarioChoiceTests()
    {
        Tap("btn_Again", "AgainPanel/btn_Sure");
        game.Player.WaitFor("BattleChooseMain");
    }

    private static PlayerDataProxy Account => PlayerDataProxy.Inst;

    /// <summary>
    /// The levels of the first row's talent in ascending order, so index 0 is the first price and
    /// the last entry the top level.
    /// </summary>
    private static List<TechnologyUnlockDicVo> FirstTalent =>
        DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockGroupById(TechIds.HousePeople);

    [Fact]
    public void StartingAScenarioLeadsToItsTown()
    {
        Assert.NotNull(game.Player.Find<Loader>("list_Battle/1/img_Scene").Url);

        game.Player.Tap("list_Battle/1/btn_Start");
        // The page takes no click until it has come in.
        game.Player.Wait(3);
        game.Player.Tap("CreateRoleCompletePanel");
        game.Player.WaitUntil(() => GameManager.Inst.isGameRun);

        Assert.Equal(DicManager.Inst.BattleDicTable.DataList[1].Id, FightDataProxy.Inst.BattleVo!.battleId);
        Assert.False(game.Settle().Player.Sees("BattleChooseMain"));
    }

    [Fact]
    public void ATalentNeedsItsPriceAndIsNotSoldPastItsTop()
    {
        Tap("btn_Book", BuyFirst);
        Assert.False(Account.HasUnlockTechnology(TechIds.HousePeople));

        // The spare points equal the price of the top level, so one purchase too many could be
        // paid for and only the limit can stop it.
        int spare = FirstTalent[^1].Natural;
        Account.AddNatural(FirstTalent.Sum(level => level.Natural) + spare);
        FirstTalent.ForEach(_ => Tap(BuyFirst));
        var row = game.Player.Find<UI_NaturalChooseRender>("list_Natural/0");
        // Clicked directly, so the handler is reached whatever state the row is in, and must still
        // refuse.
        row.btn_Study.Click();

        Assert.Equal((1, $"Lv.{FirstTalent.Count}"), (row.c_State.Page, row.txt_Lv.Text));
        Assert.Equal((spare, $"{spare}"), (Account.Natural, game.Player.Read("NaturalChoosePanel/txt_Num")));
    }

    [Fact]
    public void ATalentThatThePointsDoNotReachSaysSoAboveItsRowAndLeavesItsPriceInSight()
    {
        Tap("btn_Book", "list_Natural/1/btn_Study");

        Assert.Equal(LanguageUtl.GetL(LanIds.NotEnoughTalentPoints), game.Player.Read("ComPopTxt/txt_Info"));
        Rect said = StageBox(game.Player.Find<Widget>("ComPopTxt/txt_Info"));
        Rect row = StageBox(game.Player.Find<Widget>("list_Natural/1"));
        Assert.False(said.Overlaps(row), $"The words at {said} cover the row at {row}.");
    }

    /// <summary>
    /// Turns two corners into stage coordinates, since the message and the row have different
    /// parents and their own positions cannot be compared.
    /// </summary>
    private static Rect StageBox(Widget widget) => Rect.FromCorners(widget.ToStage(Vector2.Zero), widget.ToStage(widget.Size));

    [Fact]
    public void ARowShowsTheLevelHeldAndTheNextAndDimsWhatThePointsNoLongerReach()
    {
        // Just the price of one level: enough that no row is dimmed at first, and nothing left
        // after the purchase.
        Account.AddNatural(FirstTalent[0].Natural);
        Tap("btn_Book");
        var rows = game.Player.Find<ListView>("list_Natural").Children.Cast<UI_NaturalChooseRender>().ToList();
        Assert.DoesNotContain(rows, row => row.btn_Study.Greyed);

        Tap(BuyFirst);

        string held = DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(TechIds.HousePeople, 1)!.Desc;
        Assert.Equal("Lv.1", rows[0].txt_Lv.Text);
        Assert.StartsWith(LanguageUtl.GetL(LanIds.TalentNow, held) + "\n", rows[0].txt_Desc.Text);
        // Page 0 is a row that can still be bought; a talent at its top is on page 1 and has no
        // price to dim.
        Assert.All(rows.Where(row => row.c_State.Page == 0), row => Assert.True(row.btn_Study.Greyed));
    }

    [Fact]
    public void AVideoRefundsEverythingOncePerOpening()
    {
        var ads = new FakeAds();
        // The fake has to be in place before btn_Reset asks for a video, so that the test decides
        // when the video has been watched.
        PublisherPlatform.Current = new PublisherPlatform { Ads = ads };
        Account.AddNatural(FirstTalent[0].Natural);

        Tap("btn_Book", BuyFirst, "btn_Reset", "AlertPanel/btn_Sure");
        // Confirming only starts the video. The refund waits until it has been watched, so the
        // points are still spent here.
        Assert.Equal(0, Account.Natural);
        ads.WatchLatest(game.Host);

        Assert.Equal((FirstTalent[0].Natural, "Lv.0"), (Account.Natural, game.Player.Read("list_Natural/0/txt_Lv")));
        Assert.False(game.Player.Find<Button>("btn_Reset").Enabled);
        // The limit of one refund lasts as long as the panel stays open; closing and opening it
        // makes the button available again.
        Tap("btn_Ok", "btn_Book");
        Assert.True(game.Player.Find<Button>("btn_Reset").Enabled);
    }

    private void Tap(params string[] paths) => Array.ForEach(paths, game.Player.Tap);
}
