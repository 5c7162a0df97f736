namespace Varnholt.Harness;

/// <summary>Decides what a sensible player does next, and does it through the screens.</summary>
public sealed class Steward(IReadOnlyList<Wish> order)
{
    // No errand is begun that the next level would interrupt.
    private const float SecondsAnErrand = 8;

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

    /// <summary>The soldiers hold behind the wall while the waves come, and sally once the boss is out.</summary>
    private static void Command(Hands hands)
    {
        try
        {
            DefendOrder wanted = Fight.ecsLevelVo!.isLastStep ? DefendOrder.ATTACK : DefendOrder.DEFEND;
            if (Flag.HasSet && Flag.defendOrder != wanted)
                hands.ChangeOrder(Flag.defendOrder);
            else if (Fight.ecsBoxVos is [var box, ..])
                hands.PickUp(box);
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
        else if (UnitVoManager.Inst.buildUnitVos.Exists(CanMend))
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
        if (Fight.GetFreeGenerals().MaxBy(free => free.generalDicVo.Quality) is not { } best)
            return null;

        return Generals.autoIndexs.Take(Generals.GetMaxFightGeneralNums()).Cast<int?>().FirstOrDefault(slot =>
            Fight.GetGeneralVoByIndex(slot!.Value)?.generalVo is not { } holder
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
            if (lacking.Count == 0 && !price.Exists(item => saved.Contains(item.itemId)))
            {
                wish.Fulfil(hands);
                return;
            }

            lacking.ForEach(item => Lacked?.Invoke(item));
            saved.UnionWith(lacking);
        }
    }
}
