namespace GameLogic.Data;

// Visits: the paid random draw of new generals.
public sealed partial class GeneralDataProxy
{
    private const int TopQuality = 4;

    public bool AutoRecruitGeneral { get => generalFile.autoRecruitGeneral; set => generalFile.autoRecruitGeneral = value; }

    public bool UnlockAutoRecruitGeneral
    {
        get => generalFile.unlockAutoRecruitGeneral;
        set => generalFile.unlockAutoRecruitGeneral = value;
    }

    public void AddVisitNum(int num) => generalFile.freeVisitNum += num;

    public void ClearVisitNum() => generalFile.freeVisitNum = 0;

    public bool CanAddVisitNum() => true;

    public void PanelVisitGeneral(int num) => VisitAndReport(num, show: true);

    /// <summary>One result a draw, as <see cref="VisitGeneral"/> gives it; null when the visit cannot be made.</summary>
    public List<object>? RandomVisitGeneral(int num)
    {
        if (!ItemDataProxy.Inst.HasEnoughItem(ItemID.LINGPAI, num))
        {
            this.SendNotice(NoticeEvent.GENERAL_VISIT_TOKENS_SHORT);
            return null;
        }

        int progress = FightDataProxy.Inst.GetMaxCompleteLevelId();
        List<GeneralDicVo> pool = [.. DicManager.Inst.GeneralDicTable.DataList.Where(row => row.OpenLevel <= progress)];
        if (pool.Count == 0)
            return null;

        List<object> results = [];
        while (results.Count < num)
        {
            // While the formation has room, a duplicate is a free extra and the draw is made again.
            bool mustBeNew =
                GeneralVos.Count < GetMaxFightGeneralNums() && pool.Exists(row => row.Weight > 0 && !HasGeneral(row.Id));
            object result = VisitGeneral(Draw(pool).Id);
            if (result is GeneralVo || !mustBeNew)
                results.Add(result);
        }

        ItemDataProxy.Inst.PayItem(ItemID.LINGPAI, num);
        this.SendNotice(NoticeEvent.GENERAL_VISIT_NUM_CHANGE);
        return results;
    }

    /// <summary>Returns the new <see cref="GeneralVo"/>, or the <see cref="ItemVo"/> granted for a duplicate.</summary>
    public object VisitGeneral(int generalId)
    {
        if (GetGeneral(generalId) is { } owned)
        {
            var exchange = new ItemVo(owned.generalDicVo.ExchangeItem);
            ItemDataProxy.Inst.AddItem(exchange);
            return exchange;
        }

        var general = new GeneralVo(generalId) { keyId = generalFile.generalKeyId++ };
        general.LoadInit();
        general.unitId = GetRedGeneralUnitId(general.generalDicVo.UnitType);
        GeneralVos.Add(general);
        return general;
    }

    /// <summary>A second general fights at the other distance from the first, so that the two make an army.</summary>
    private static List<GeneralDicVo> PartnersOf(GeneralVo first)
    {
        UnitType[] melee = [UnitTypes.Infantry, UnitTypes.Cavalry];
        UnitType[] wanted = melee.Contains(first.generalDicVo.UnitType) ? [UnitTypes.Archer, UnitTypes.Magician] : melee;
        return [.. DicManager.Inst.GeneralDicTable.DataList
            .Where(row => row.Quality != TopQuality && wanted.Contains(row.UnitType))];
    }

    private GeneralDicVo Draw(List<GeneralDicVo> pool) => GeneralVos is [var only] && PartnersOf(only) is [_, ..] partners
        ? partners[Dice.Range(0, partners.Count)]
        : WeightedDraw.Pick(pool, row => row.Weight) ?? pool[0];

    private void VisitAndReport(int num, bool show)
    {
        if (RandomVisitGeneral(num) is { } results)
            this.SendNotice(NoticeEvent.GENERAL_VISIT, results, show);
    }

    private void MonthChange()
    {
        AddVisitNum(1);
        this.SendNotice(NoticeEvent.GENERAL_VISIT_NUM_CHANGE);
        if (AutoRecruitGeneral)
            VisitAndReport(generalFile.freeVisitNum, show: false);
    }
}
