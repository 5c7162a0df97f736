/*
 * Gives the battle screen tests their shared steps: clearing levels, opening and closing the
 * screen, tapping through it, and starting a fight from the map or by the countdown. The guide is
 * skipped in the constructor, so a derived constructor already works on a town past it.
 */
using GameLogic.LogicUI.EcsFight;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

/// <summary>A new town past its tutorial, from which the battle screen can be opened.</summary>
public abstract class BattleScreenTest : CityScreenTest
{
    protected const int FirstLevel = 2;

    protected BattleScreenTest() => GuideDataProxy.Inst.SkipGuide();

    protected UI_EcsFightMain Screen => Game.MainPanel<UI_EcsFightMain>(ModuleName.EcsFight);

    protected static FightDataProxy Progress => FightDataProxy.Inst;

    protected static LevelDicVo Level(int id) => DicManager.Inst.LevelDicTable.Get(id);

    /// <summary>
    /// Counts from FirstLevel, so ClearUpTo(1) clears nothing. Each level is recorded with 75,
    /// which the selector shows as 01:15.
    /// </summary>
    protected static void ClearUpTo(int lastLevel)
    {
        for (int level = FirstLevel; level <= lastLevel; level++)
            Progress.CompleteEcsFight(level, 75);
    }

    protected void Open() => Game.OpenModule<UI_EcsFightMain>(ModuleName.EcsFight);

    protected void Close() => this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.EcsFight);

    protected void Tap(params string[] paths)
    {
        foreach (string path in paths)
        {
            // The pause comes before each tap and none follows the last, so a caller that needs
            // more time afterwards must wait itself.
            Player.Wait(0.3f);
            Player.Tap(path);
        }
    }

    protected void StartFromMap()
    {
        Open();
        Tap("chapter_1", "btn_Start");
    }

    protected void StartByCountdown()
    {
        Run.SkipToFight();
        Player.WaitUntil(() => Fight.isRunning);
    }

    protected void AssertToast(LanID text) => Assert.Equal(LanguageUtl.GetL(text), Player.Read("MessageRender/txt_info"));
}
