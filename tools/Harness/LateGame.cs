namespace Varnholt.Harness;

/// <summary>Turns a new town into one that is far into its run, without playing there.</summary>
public static class LateGame
{
    private const int Stock = 3000;
    private const int Generals = 8;
    private const int Pieces = 40;
    private const int Talents = 200;
    private const int SecondsALevel = 60;

    /// <summary>
    /// One of every building that has a card, full stores, generals with gear, and all but the last levels won.
    /// </summary>
    public static HeadlessGame Advance(this HeadlessGame game, int levelsLeft)
    {
        foreach (BuildDicVo row in DicManager.Inst.BuildDicTable.DataList.Where(HasCard))
            Mayor.Gift(row.Id, new Vector3(50, 0, 40));
        foreach (ItemDicVo item in DicManager.Inst.ItemDicTable.DataList)
            ItemDataProxy.Inst.AddItem(item.Id, Stock);
        Retinue.Recruit(Generals);
        Retinue.FillArmoury(Pieces);
        PlayerDataProxy.Inst.AddNatural(Talents);
        return game.SkipLevels(FightDataProxy.Inst.BattleVo!.levelDicVos.Count - levelsLeft);
    }

    /// <summary>Counts the run's first levels as won, and ends the tutorial.</summary>
    public static HeadlessGame SkipLevels(this HeadlessGame game, int count)
    {
        GuideDataProxy.Inst.SkipGuide();
        BattleVo run = FightDataProxy.Inst.BattleVo!;
        foreach (LevelDicVo level in run.levelDicVos.Take(count))
        {
            FightDataProxy.Inst.CompleteEcsFight(level.Id, SecondsALevel);
            run.NextLevel();
        }

        return game;
    }

    private static bool HasCard(BuildDicVo row) => row.CanShow && row.IsOpen && row.Id != BuildIds.Hall;
}
