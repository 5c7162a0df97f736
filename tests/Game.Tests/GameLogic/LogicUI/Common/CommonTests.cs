/*
 * Covers widgets shared between screens: the alert, the item bar, the general's cell and the
 * general chooser. They are reused, so the tests fill or show them repeatedly and check that
 * callbacks and contents from an earlier use do not leak into the next. Widgets created directly
 * are put on the alert layer by OnTop before they are tapped.
 */
using GameLogic.LogicUI;
using GameLogic.LogicUI.Common;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI.Common;

public class CommonTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts from a newly
    /// entered town.
    /// </summary>
    private readonly ScriptedPlayer player = new HeadlessGame().EnterTown().Player;

    [Fact]
    public void APooledAlertAnswersOnlyItsPresentCaller()
    {
        List<string> answers = [];
        MsgUtl.ShowAlert2("", "", () => answers.Add("sure"), () => answers.Add("cancel"));
        player.Wait(0.5f);
        // A tap near the corner, outside the buttons, closes the alert and counts as cancel.
        player.TapAt(new Vector2(10));
        MsgUtl.ShowTips(LanIds.AlertTitle, "", () => answers.Add("read"));
        Assert.False(player.Sees("AlertPanel/btn_Cancel"));

        player.Tap("AlertPanel/btn_Sure");
        // Had the first caller's callbacks survived, the second alert's sure button would have
        // added "sure" as well.
        Assert.Equal(["cancel", "read"], answers);
        Assert.False(player.Sees("AlertPanel"));
    }

    [Fact]
    public void AnItemBarFollowsItsOwnItemWhileShownAndNamesItOnScreen()
    {
        UI_ComItemBar bar = OnTop(UI_ComItemBar.CreateInstance());
        // Placed 50 short of the right edge, so the tips must shift to stay on screen.
        bar.X = Stage.Size.X - 50;
        bar.ShowItemInfo(ItemID.HONOR);
        bar.Show();
        ItemDataProxy.Inst.AddItem(ItemID.HONOR, 7);
        ItemDataProxy.Inst.AddItem(ItemID.COIN, 9);
        player.Tap(bar);
        UI_ComTips tips = player.Find<UI_ComTips>("ComTips");
        Assert.Equal(bar.dicVo!.Name, tips.txt_Name.Text);
        Assert.InRange(tips.X + tips.Width, 0, Stage.Size.X);

        bar.Hide();
        ItemDataProxy.Inst.AddItem(ItemID.HONOR, 1);
        player.Wait(3);
        // The 7 proves two things: the coins were ignored while the bar was shown, and the honor
        // added after hiding no longer reached it.
        Assert.Equal(("7", null), (bar.txt_Num.Text, tips.Parent));
    }

    [Fact]
    public void ARefilledCellReportsEachTapOnceAndItsDotKeepsItsOwn()
    {
        UI_ComGeneralRender cell = OnTop(UI_ComGeneralRender.CreateInstance());
        List<string> taps = [];
        // Filling twice imitates a recycled cell; each fill must replace the handlers, or one tap
        // would be reported twice.
        for (int fill = 0; fill < 2; fill++)
        {
            cell.UpdateGeneralRender(GeneralDataProxy.Inst.firstGeneralVo);
            cell.AddRenderClick(_ => taps.Add("cell"));
            cell.AddUpgradeClick(_ => taps.Add("dot"));
        }

        cell.img_Upgrade.Visible = true;
        player.Tap(cell.img_Upgrade);
        player.Tap(cell);
        Assert.Equal(["dot", "cell"], taps);
    }

    [Fact]
    public void TheChooserOffersTheBestFirstAndEndsWithTheEmptyChoice()
    {
        Retinue.Recruit(6);
        List<GeneralVo> free = [.. GeneralDataProxy.Inst.GeneralVos];
        List<GeneralVo?> chosen = [];
        UI_ComGeneralChoosePanel chooser = UI_ComGeneralChoosePanel.CreateInstance();
        // Null accepts the row chosen beforehand, while free.Count is the index just past the
        // generals: with seven, rows 0 to 6 are theirs and row 7 is the empty choice.
        foreach (int? row in new int?[] { null, free.Count })
        {
            chooser.Show(free);
            OnTop(chooser).selectCall = chosen.Add;
            if (row is not null)
                player.Tap($"ComGeneralChoosePanel/list_General/{row}");
            player.Tap("btn_Select");
        }

        int best = free.Max(general => general.generalDicVo.Quality);
        Assert.Equal([best, null], chosen.Select(general => general?.generalDicVo.Quality));
    }

    private static T OnTop<T>(T widget) where T : Widget
    {
        GameUIManager.Inst.AddToLayer(widget, ModuleLayerType.alert);
        return widget;
    }
}
