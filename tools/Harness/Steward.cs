/*
 * Plays the management side of a game for a test: each call to Act either helps a running battle
 * along or does one round of town work. A town round repairs damaged buildings, walks the build
 * order from first wish to last, then sees to the generals. What is built or known is read afresh
 * from the game's own proxies, so only the order itself is kept between calls. Rewards arrive
 * apart from Act, through the notice that the constructor registers for.
 */
namespace Varnholt.Harness;

/// <summary>Runs a town by a build order, at its own expense. It takes the rewards itself, so keep the screens closed.</summary>
public sealed class Steward : INotice
{
    private readonly IReadOnlyList<Wish> order;

    public Steward(IReadOnlyList<Wish> order)
    {
        this.order = order;
        this.RegistNotice<bool, List<object>, bool>(true, NoticeEvent.ECS_LEVEL_REWARD_SHOW, (_, rewards, _) => Collect(rewards));
    }

    private static ItemDataProxy Bag => ItemDataProxy.Inst;

    private static EcsFightManager Fight => EcsFightManager.Inst;

    private static TechnologyDataProxy Technologies => TechnologyDataProxy.Inst;

    /// <summary>Call every few seconds of game time.</summary>
    public void Act()
    {
        // A running battle ends the call here, so the town and the generals wait until it is over.
        if (Fight.isRunning)
        {
            Fight.AutoPickupBox();
            Fight.operatSkills.FindAll(skill => skill.CanRelease && Fight.hitUnitVos.Count > 0).ForEach(Fight.ReleaseSkill);
            return;
        }

        foreach (EcsBuildUnitVo building in UnitVoManager.Inst.buildUnitVos.Where(unit => unit.GetHp() < unit.GetMaxHp()))
            TownManager.Inst.RepaireBuild(building, false);
        FollowOrder();
        TendGenerals();
    }

    /// <summary>A wish that cannot be paid for yet keeps later ones from spending what it lacks.</summary>
    private void FollowOrder()
    {
        // Items that earlier wishes in this pass fell short of. If the first wish needs 100 wood
        // and 50 stone and the bag holds 100 and 20, only stone is saved: a later wish may still
        // spend the wood, but none that costs stone is fulfilled, even one that 20 would cover.
        HashSet<ItemID> saved = [];
        foreach (Wish wish in order)
        {
            if (PriceOf(wish) is not { } price)
                continue;

            List<ItemID> lacking = [.. price.Where(item => !Bag.HasEnoughItem(item, false)).Select(item => item.itemId)];
            if (lacking.Count == 0 && !price.Exists(item => saved.Contains(item.itemId)))
                Fulfil(wish, price);
            saved.UnionWith(lacking);
        }
    }

    /// <summary>Null when the wish is met or not yet open.</summary>
    private static List<ItemVo>? PriceOf(Wish wish) => wish switch
    {
        Wish.Build build when IsOpen(build) => TownManager.Inst.GetBuildCost(Mayor.Row(build.Id), 1),
        Wish.Study study when OpenStep(study) is { } step => ItemUtl.ParseIteamBeans(step.Cost),
        _ => null,
    };

    private static bool IsOpen(Wish.Build wish)
    {
        BuildDicVo row = Mayor.Row(wish.Id);
        int standing = BuildDataProxy.Inst.GetTownBuildNum(wish.Id), limit = BuildDataProxy.Inst.GetBuildMaxNum(row);
        // A limit below 1 counts as no limit.
        return standing < wish.Count && (limit < 1 || standing < limit) && Knows(row.UnlockTechnologyId, 1);
    }

    /// <summary>
    /// Only the first unknown step of the group is considered. If it lies above the wished level,
    /// or its level or prerequisite is not reached, the result is null and no later step is tried.
    /// </summary>
    private static TechnologyUnlockDicVo? OpenStep(Wish.Study wish) =>
        DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockGroupById(wish.Id)
            .Find(step => !Knows(step.TechId, step.TechLv))
            is { } next
        && next.TechLv <= wish.Level
        && next.LevelId <= FightDataProxy.Inst.GetMaxCompleteLevelId()
        && Knows(next.PreTechId, next.PreTechLv)
            ? next
            : null;

    private static bool Knows(TechnologyId id, int level) =>
        id == TechIds.None || Technologies.GetUnlockTechnologyVo(id, level) is not null;

    private static void Fulfil(Wish wish, List<ItemVo> price)
    {
        // The number standing serves as the new copy's number, so counting starts at 0: with two
        // standing, Site receives 2.
        if (wish is Wish.Build build)
            Mayor.TryBuild(build.Id, build.Site(BuildDataProxy.Inst.GetTownBuildNum(build.Id)));
        else if (wish is Wish.Study study && OpenStep(study) is { } step && Bag.TryPayItems(price, false))
            Technologies.UnlockTechnology(step.TechId, step.TechLv);
    }

    private static void TendGenerals()
    {
        GeneralDataProxy generals = GeneralDataProxy.Inst;
        if (Bag.HasEnoughItem(ItemID.LINGPAI, 1))
            generals.RandomVisitGeneral(1);

        foreach (int slot in generals.autoIndexs.Take(generals.GetMaxFightGeneralNums()))
        {
            GeneralVo? best = Fight.GetFreeGenerals().MaxBy(free => free.generalDicVo.Quality);
            // Occupied slots keep their general, even when a free one has higher quality.
            if (best is not null && Fight.GetGeneralVoByIndex(slot) is null)
                Fight.ChangeFormationGeneral(slot, best);
        }

        List<GeneralVo> inFormation = generals.GeneralVos.FindAll(general => general.IsInFormation);
        inFormation.ForEach(general => EquipDataProxy.Inst.AutoEquip(general, GeneralPropType.FORCE));
        // One upgrade a round, for the lowest level in formation, which keeps the levels close
        // together.
        if (inFormation.MinBy(general => general.level) is { } greenest)
            generals.UpgradeGeneral(greenest, false);
    }

    private static void Collect(List<object> rewards)
    {
        Bag.AddItems([.. rewards.OfType<ItemVo>()]);
        // Equipment comes from two places, the notice's list and the fight's own, and needs the
        // fight's level to be set.
        foreach (EquipDicVo piece in rewards.OfType<EquipDicVo>().Concat(Fight.fightEquipRewards))
            EquipDataProxy.Inst.AddNewEquip(piece.Id, Fight.ecsLevelVo!.levelDicVo.MinEquipLvAdd);
    }
}
