namespace Varnholt.Harness;

/// <summary>Decides what a sensible player does next, and does it through the screens.</summary>
public sealed class Steward(IReadOnlyList<Wish> order)
{
    // No errand is begun that the next level would interrupt.
    private const float SecondsAnErrand = 8;
    private const float SecondsASally = 65;
    private const int FewEnemies = 60;
    private const int BoxesASweep = 3;

    private readonly Queue<GeneralVo> toEquip = [];

    /// <summary>The build order has had to wait for this item.</summary>
    public event Action<ItemID>? Lacked;

    private static ItemDataProxy Bag => ItemDataProxy.Inst;

    private static EcsFightManager Fight => EcsFightManager.Inst;

    private static GeneralDataProxy Generals => GeneralDataProxy.Inst;

    private static RallyPointVo Flag => FightDataProxy.Inst.GetRallyPointVoByIndex(1)!;

    /// <summary>Does one thing at most.</summary>
    public void Act(Hands hands)
    {
        if (Fight.isRunning)
            Command(hands);
        else if (FightDataProxy.Inst.BattleVo!.warningTime < SecondsAnErrand)
            hands.ShowBareTown();
        else if (!TendGenerals(hands) && !TendDefences(hands))
            FollowOrder(hands);
    }

    public void LevelWon()
    {
        toEquip.Clear();
        Generals.GeneralVos.FindAll(general => general.IsInFormation).ForEach(toEquip.Enqueue);
    }

    /// <summary>The soldiers hold behind the wall, and sally when the last wave is thinned or time grows short.</summary>
    private void Command(Hands hands)
    {
        try
        {
            bool isTimeToSally = Fight.ecsLevelVo is { isLastStep: true } level
                && (Fight.blueAliveUnitVos.Count <= FewEnemies || level.bossTime < SecondsASally);
            DefendOrder wanted = isTimeToSally ? DefendOrder.ATTACK : DefendOrder.DEFEND;
            if (Flag.HasSet && Flag.defendOrder != wanted)
                hands.ChangeOrder(Flag.defendOrder);
            else if (Fight.Drops.Boxes.Count >= BoxesASweep || (isTimeToSally && Fight.Drops.Boxes.Count > 0))
                Fight.Drops.Boxes.ToList().ForEach(hands.PickUp);
            else
                FollowOrder(hands);
        }
        catch (ScriptException) when (!Fight.isRunning)
        {
            // The level's result came up under the pointer.
        }
    }

    private static bool TendDefences(Hands hands)
    {
        if (!Flag.HasSet && Wish.Knows(TechIds.RallyPoints))
            hands.PlantFlag(Front.FlagSite);
        else if (UnitVoManager.Inst.Buildings.Exists(CanMend))
            hands.Repair();
        else
            return false;
        return true;
    }

    private static bool CanMend(EcsBuildUnitVo unit) =>
        unit.IsDamaged && Bag.HasEnoughItems(ItemUtl.ParseIteamBeans(unit.buildVo.levelDicVo.CostList), false);

    /// <summary>An empty slot, or one whose general is far outclassed by a free one.</summary>
    private static int? SlotToFill()
    {
        if (Fight.Formation.GetFreeGenerals().MaxBy(free => free.generalDicVo.Quality) is not { } best)
            return null;

        return Generals.autoIndexs.Take(Generals.GetMaxFightGeneralNums()).Cast<int?>().FirstOrDefault(slot =>
            Fight.Formation.GetGeneralVoByIndex(slot!.Value)?.generalVo is not { } holder
            || holder.generalDicVo.Quality + holder.level / 3 < best.generalDicVo.Quality + best.level / 3);
    }

    private bool TendGenerals(Hands hands)
    {
        if (Bag.HasEnoughItem(ItemID.LINGPAI, 1))
            hands.Visit();
        else if (SlotToFill() is { } slot)
            hands.Field(slot);
        else if (EquipDataProxy.Inst.GetUnusedEquips().Count > 0 && toEquip.TryDequeue(out GeneralVo? general))
            hands.Equip(Generals.GetGeneral(general.generalId)!);
        else
            return false;
        return true;
    }

    /// <summary>A wish that cannot be paid for yet keeps later ones from spending what it lacks.</summary>
    private void FollowOrder(Hands hands)
    {
        HashSet<ItemID> saved = [];
        foreach (Wish wish in order)
        {
            if (wish.Price is not { } price)
                continue;

            List<ItemID> lacking = [.. price.Where(item => !Bag.HasEnoughItem(item, false)).Select(item => item.itemId)];
            bool isTime = !(wish.NeedsPeace && Fight.isRunning);
            if (isTime && lacking.Count == 0 && !price.Exists(item => saved.Contains(item.itemId)))
            {
                wish.Fulfil(hands);
                return;
            }

            lacking.ForEach(item => Lacked?.Invoke(item));
            saved.UnionWith(lacking);
        }
    }
}
