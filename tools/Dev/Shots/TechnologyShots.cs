/*
 * Pictures the technology tree twice within one game: first in a fresh town, then after fights are
 * completed and technologies unlocked directly through the data proxies. The tree stays open
 * throughout, and the later shots depend on the progress made between.
 */
using GameLogic.LogicUI.EcsTechnology;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The technology tree of a new town and of one five levels on, and each state of the study panel.</summary>
internal sealed class TechnologyShots : ShotScript
{
    private HeadlessGame game = null!;

    protected override void Run()
    {
        game = new HeadlessGame().EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        game.OpenModule<UI_EcsTechnologyMain>(ModuleName.EcsTechnology);
        Shoot("new");
        ShootStudy("study", "t_101008");
        ShootStudy("locked", "t_607002");

        for (int level = 2; level <= 6; level++)
            FightDataProxy.Inst.CompleteEcsFight(level, 75);
        foreach (TechnologyUnlockDicVo step in DicManager.Inst.TechnologyUnlockDicTable.DataList)
        {
            // Only steps of levels 1 to 4 are unlocked, though fights up to level 6 are completed,
            // so later steps are left to study.
            if (step.LevelId is > 0 and <= 4)
                TechnologyDataProxy.Inst.UnlockTechnology(step.TechId, step.TechLv);
        }

        Shoot("troops", "精兵");
        Shoot("spoils", "缴获");
        Shoot("stratagems", "锦囊");
        Shoot("town", "EcsTechnologyMain/城池");
        ShootStudy("next-level", "t_608001");
        ShootStudy("finished", "t_101008");
        game.Player.Wheel("t_101008", -30);
        Shoot("trades");
    }

    private void Shoot(string name, params string[] taps)
    {
        Array.ForEach(taps, game.Player.Tap);
        game.Host.Run(0.6f);
        Save("technology-" + name);
    }

    private void ShootStudy(string name, string node)
    {
        Shoot(name, node);
        // Closing the panel returns to the tree, where the next shot taps its node.
        game.Player.Tap("TechnologyStudyPanel/btn_Close");
    }
}
