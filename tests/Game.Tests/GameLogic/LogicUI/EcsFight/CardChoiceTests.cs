/*
 * Tests the choice of a technology card: how opening it stops the battle, which cards are offered
 * and how often, and the ways it ends. Most tests start a fight by the countdown and then open the
 * choice directly through OpenChoice. Levels are read and raised through the technology proxy,
 * which the deck and the panel share.
 */
using GameLogic.LogicUI.CardChoose;
using Varnholt.Game.Tests.Core;
using Varnholt.Publisher;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class CardChoiceTests : BattleScreenTest
{
    private static TechnologyDataProxy Technologies => TechnologyDataProxy.Inst;

    private static List<TechnologyDicVo> Cards =>
        DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoByType(TechnologyType.DanJu);

    /// <summary>
    /// The first row takes the second card, as list indices start at zero, and gains it one level.
    /// The second row cancels, which must leave the level at 0 yet still release the pause.
    /// </summary>
    [Theory]
    [InlineData("list_Skill/1", 1)]
    [InlineData("btn_Cancel", 0)]
    public void TheBattleWaitsForTheChoice(string tapped, int levelGained)
    {
        StartByCountdown();
        UI_CardChooseMain choice = OpenChoice();
        TechnologyDicVo second = choice.cardVos[1].technologyDicVo!;
        // Three cards on offer and a clock scale of 0 show that battle time stands still while the
        // panel is open.
        Assert.Equal((3, 0f), (choice.cardVos.Count, Clock.Scale));

        Tap("CardChooseMain/" + tapped);

        Assert.Equal((levelGained, false), (second.Level(), Fight.isPauseGame));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WithoutALevelItOffersWhatIsLeftAndDoesNotOpenEmpty(int left)
    {
        // With left at 0 each card is raised to its maximum. With 1, CommonAttSpeed is spared and
        // is the one card left to offer.
        foreach (TechnologyDicVo card in Cards.Where(card => left == 0 || card.Id != CardIds.CommonAttSpeed))
            Technologies.UpgradeTechnology(card.Id, card.MaxLv);

        this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.CardChoose);
        Player.Wait(1);

        Assert.Equal((left > 0, left > 0), (Player.Sees("CardChooseMain"), Fight.isPauseGame));
        // Index 1 would be a second card, so it must be missing even when one card is left.
        Assert.False(Player.Sees("CardChooseMain/list_Skill/1"));
    }

    [Fact]
    public void OnlyClassesInTheFormationAreCandidates()
    {
        StartByCountdown();
        UI_CardChooseMain choice = OpenChoice();
        choice.btn_Debug.Visible = true;
        Tap("CardChooseMain/btn_Debug");

        // The targets are made distinct and sorted, so the expected pair relies on the general's
        // unit type sorting before UnitTypes.Any. Single also requires exactly one general in the
        // formation.
        Assert.Equal(
            [Fight.Formation.Entries.OfType<EcsGeneralVo>().Single().ecsUnitDicVo.UnitType, UnitTypes.Any],
            choice.cardVos.Select(card => (UnitType)card.technologyDicVo!.EffectTarget).Distinct().Order());
    }

    [Fact]
    public void AGroupGivesOneCardAndStudiedCardsComeMoreOften()
    {
        TechnologyDicVo[] rivals = [Cards[0] with { ChooseGroup = 1 }, Cards[1] with { ChooseGroup = 1 }];
        Technologies.UpgradeTechnology(rivals[0].Id, 2);

        // Assert.Single checks on each draw that a group yields one card. The range is centred on
        // 750, a chance of three in four for the card studied to level 2; with independent draws
        // the standard deviation is about 14, so a margin of 50 leaves room for luck.
        int studiedDrawn = Enumerable.Range(0, 1000).Count(_ => Assert.Single(CardDeck.Draw(rivals)) == rivals[0]);

        Assert.InRange(studiedDrawn, 700, 800);
    }

    [Fact]
    public void RerollsRunOut()
    {
        var ads = new FakeAds();
        PublisherPlatform.Current = new PublisherPlatform { Ads = ads };
        StartByCountdown();
        UI_CardChooseMain choice = OpenChoice();
        int allowed = ConfigUtl.GetConfig<int>(ConfigIds.CardRerolls);

        // The counter is read before each reroll: with 3 allowed it would show 3/3, 2/3 and 1/3,
        // and after the last video the button must be gone.
        for (int left = allowed; left > 0; left--)
        {
            Assert.Equal($"{left}/{allowed}", choice.txt_Num.Text);
            Tap("btn_VideoChange", "AlertPanel/btn_Sure");
            ads.WatchLatest(Game.Host);
        }

        Assert.False(Player.Sees("btn_VideoChange"));
    }

    [Fact]
    public void AutomaticChoiceTakesTheFirstCard()
    {
        // Set before the panel opens, so that the first card is taken without a tap.
        Fight.Loot.isAutoSelectTechnology = true;
        TechnologyDicVo first = OpenChoice().cardVos[0].technologyDicVo!;

        Player.Wait(1);

        Assert.Equal((1, false), (first.Level(), Player.Sees("CardChooseMain")));
    }

    private UI_CardChooseMain OpenChoice() => Game.OpenModule<UI_CardChooseMain>(ModuleName.CardChoose);
}
