namespace Varnholt.Harness;

/// <summary>Hands the player generals and equipment without the play that earns them.</summary>
public static class Retinue
{
    /// <summary>Takes generals on, in table order, until so many are owned.</summary>
    public static void Recruit(int count)
    {
        GeneralDataProxy generals = GeneralDataProxy.Inst;
        List<GeneralDicVo> strangers = [.. DicManager.Inst.GeneralDicTable.DataList.Where(row => !generals.HasGeneral(row.Id))];
        foreach (GeneralDicVo row in strangers.Take(count - generals.GeneralVos.Count))
            generals.VisitGeneral(row.Id);
    }

    public static void SetLevel(GeneralVo general, int level)
    {
        general.level = level;
        general.UpdateLevelInfo();
    }

    public static int TopLevel(GeneralVo general) =>
        DicManager.Inst.GeneralLevelDicTable.GetGeneralLevelDicVos(general.generalId)[^1].Level;

    /// <summary>Stores a piece of the first kind that passes the test.</summary>
    public static EquipVo Forge(Func<EquipDicVo, bool> kind, int level = 1) =>
        Store(DicManager.Inst.EquipDicTable.DataList.First(kind), level);

    /// <summary>Stores pieces of random kinds and levels.</summary>
    public static void FillArmoury(int count)
    {
        IReadOnlyList<EquipDicVo> kinds = DicManager.Inst.EquipDicTable.DataList;
        for (int i = 0; i < count; i++)
            Store(kinds[Dice.Range(0, kinds.Count)], level: Dice.Range(1, 20));
    }

    private static EquipVo Store(EquipDicVo kind, int level)
    {
        EquipVo piece = EquipDataProxy.Inst.AddNewEquip(kind.Id, level);

        // A full armoury has sold it on the spot.
        List<EquipVo> stored = EquipDataProxy.Inst.GetEquips();
        if (!stored.Contains(piece))
            stored.Add(piece);
        return piece;
    }
}
