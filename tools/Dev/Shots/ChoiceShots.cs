/*
 * Saves pictures of the card choice in a town, then restarts the game and takes the scenario
 * choice and the talent book. The taps build on one another, so their order matters.
 */
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The card choice, the scenario choice and the talent book.</summary>
internal sealed class ChoiceShots : ShotScript
{
    private HeadlessGame game = null!;

    protected override void Run()
    {
        game = new HeadlessGame().EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        App.isDebug = true;
        game.OpenModule<Panel>(ModuleName.CardChoose);
        Shoot("cards");
        Shoot("cards-debug", "CardChooseMain/btn_Debug");
        game.Player.Tap("CardChooseMain/btn_Cancel");

        // Restart returns the game to use from here on, so the field must be set again before the
        // next tap.
        game = game.Restart().Boot();
        Shoot("scenarios", "btn_Again", "AgainPanel/btn_Sure");
        PlayerDataProxy.Inst.AddNatural(400);
        for (int level = 1; level <= 3; level++)
            PlayerDataProxy.Inst.UnlockTechnology(TechIds.HousePeople, level);
        Shoot("talents", "btn_Book", "list_Natural/1/btn_Study");
        // Spends all the points left, so the study tapped further down finds none to pay with.
        PlayerDataProxy.Inst.UseNatural(PlayerDataProxy.Inst.Natural);
        Shoot("talents-spent", "btn_Ok", "btn_Book");
        game.Player.Tap("list_Natural/2/btn_Study");
        // Saved without Shoot, so the picture comes 0.3 seconds after the tap and not 0.6.
        game.Host.Run(0.3f);
        Save("choice-talents-short");
    }

    private void Shoot(string name, params string[] taps)
    {
        Array.ForEach(taps, game.Player.Tap);
        game.Host.Run(0.6f);
        Save("choice-" + name);
    }
}
