/*
 * Checks that what the player is granted reaches the disk soon after, without a proper exit. The
 * test saves a known state, makes one grant, waits a second and boots a second game from the same
 * store. Gains sums up the state as text, read from the singletons, so it describes whichever game
 * was loaded last.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class GrantSavingTests : CityScreenTest
{
    private const int Talent = 5;

    private static GeneralVo First => GeneralDataProxy.Inst.firstGeneralVo!;

    /// <summary>What each grant changes.</summary>
    private static string Gains => string.Join(
        " ",
        Builds.BuildVoList.Count,
        GeneralDataProxy.Inst.GeneralVos.Count,
        First.level,
        TechnologyDataProxy.Inst.HasUnlockTechnology(TechIds.FormationSlots),
        PlayerDataProxy.Inst.Natural,
        PlayerDataProxy.Inst.HasUnlockTechnology(TechIds.FormationSlots));

    [Theory]
    [InlineData("purchase")]
    [InlineData("visit")]
    [InlineData("level-up")]
    [InlineData("study")]
    [InlineData("talent")]
    public void A_grant_is_on_the_disk_within_a_second(string grant)
    {
        Bag.AddItems([.. ItemUtl.ParseIteamBeans(First.generalLevelDicVo.UpgradeCost), new ItemVo(ItemID.LINGPAI, 1)]);
        PlayerDataProxy.Inst.AddNatural(Talent);
        // Puts the means for the grants on the disk first, so that only the grant itself is still
        // to be saved.
        DataFileManager.Inst.SaveFile();
        string before = Gains;

        Grant(grant);
        string granted = Gains;
        Player.Wait(1);

        // Killed: nothing is saved on the way out.
        new HeadlessGame(store: Game.Host.Store).Boot();
        // Without this check a grant that did nothing would pass, as the state would match itself.
        // By now Gains reads the booted game.
        Assert.NotEqual(before, granted);
        Assert.Equal(granted, Gains);
    }

    private static void Grant(string grant)
    {
        switch (grant)
        {
            case "purchase":
                Mayor.Gift(BuildIds.House);
                break;
            case "visit":
                GeneralDataProxy.Inst.PanelVisitGeneral(1);
                break;
            case "level-up":
                GeneralDataProxy.Inst.UpgradeGeneral(First, isAlert: false);
                break;
            case "study":
                TechnologyDataProxy.Inst.UnlockTechnology(TechIds.FormationSlots, 1);
                break;
            default:
                PlayerDataProxy.Inst.UseNatural(Talent);
                PlayerDataProxy.Inst.UnlockTechnology(TechIds.FormationSlots, 1);
                break;
        }
    }
}
