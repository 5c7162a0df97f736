namespace Varnholt.Harness;

/// <summary>
/// Run after run in one process, each with a battle and a look into every window, as a long evening of play goes: what each
/// run leaves alive, which should not pile up.
/// </summary>
public static class LongEvening
{
    private const float BattleSeconds = 30f;

    private static readonly string[] Windows =
        [ModuleName.General, ModuleName.EcsFight, ModuleName.EcsTechnology, ModuleName.EquipUpgrade, ModuleName.Bag, ModuleName.SellSetting];

    /// <summary>What is alive after each run, counted in the next run's town.</summary>
    public static IReadOnlyList<Leftovers> Play(int runs)
    {
        var game = new HeadlessGame();
        List<Leftovers> left = [];
        EnterTown(game);
        for (int run = 0; run < runs; run++)
        {
            int battleSceneObjects = PlayAndLeave(game);
            EnterTown(game);
            left.Add(new Leftovers(Census.Take(), battleSceneObjects, GC.GetTotalMemory(forceFullCollection: true) >> 20));
        }

        return left;
    }

    // The same draws lay out the same fields, so the counts of two runs can be compared.
    private static void EnterTown(HeadlessGame game)
    {
        Dice.Seed(1);
        game.EnterTown();
    }

    /// <summary>Plays a run to its end and begins the next, giving the scene objects that were alive when the battle ended.</summary>
    private static int PlayAndLeave(HeadlessGame game)
    {
        game.Advance(levelsLeft: 8);
        foreach (string window in Windows)
            game.OpenModule<Panel>(window);
        game.Player.Tap("btn_City");
        game.Player.Tap("btn_Fight");
        game.Host.Run(BattleSeconds);
        int sceneObjects = Census.Take().SceneObjects;
        game.OpenScene(SceneName.Again);
        GameManager.Inst.NewGame();
        game.Settle();
        return sceneObjects;
    }
}
