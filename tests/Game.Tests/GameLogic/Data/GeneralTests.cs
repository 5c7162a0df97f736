/*
 * Checks generals and their equipment: drawing, levelling, ranks, training, gems and suits. Most
 * tests hire general 1, some dress him in a full suit, and then act through Generals or Equipment
 * and read the totals kept on the general. Those totals are derived from what he wears, so the
 * tests look at them after each change, and in one case after a reload. Bag holds the currencies
 * that limit how often an action can succeed.
 */
namespace Varnholt.Game.Tests.State;

public sealed class GeneralTests : StateTest
{
    [Fact]
    public void A_visit_ends_when_slots_are_free_but_nobody_new_can_be_drawn()
    {
        Technologies.UnlockTechnology(TechIds.FormationSlots, 1);
        Hire(1);
        Bag.AddItem(ItemID.LINGPAI, 12);
        List<object> results = Generals.RandomVisitGeneral(10)!;

        // Only general 2 could still be drawn, so the other nine draws give goods instead.
        Assert.Equal(2, Assert.IsType<GeneralVo>(results[0]).generalId);
        Assert.Equal(9, results.OfType<ItemVo>().Count());
        Assert.Null(Generals.RandomVisitGeneral(10));
        // Ten of the twelve tokens are spent, and the 2 left cannot pay for another ten draws. The
        // 63 coins come to 7 for each of the nine goods.
        Assert.Equal((2, 63), (Bag.GetItemNum(ItemID.LINGPAI), Bag.GetItemNum(ItemID.COIN)));
    }

    [Fact]
    public void Duplicates_are_redrawn_while_the_formation_has_room()
    {
        Technologies.UnlockTechnology(TechIds.FormationSlots, 1);
        Hire(1);
        Hire(3);
        Fights.CompleteEcsFight(3, 10);
        Bag.AddItem(ItemID.LINGPAI, 2);
        // With 1 and 3 hired, both draws must find someone new. A duplicate would come back as
        // goods and fail the cast. The ids are sorted because the draw order is not fixed.
        Assert.Equal([2, 4], Generals.RandomVisitGeneral(2)!.Cast<GeneralVo>().Select(general => general.generalId).Order());
    }

    [Fact]
    public void A_new_general_has_no_element_and_a_level_up_matches_a_reload()
    {
        GeneralVo general = Hire(1);
        Assert.Equal((1000, SkillEffectType.WuShuXing), (general.keyId, general.GetGeneralPropType()));
        WearSuit(general);
        Assert.Equal(36, general.equipAddForce);

        Bag.AddItem(ItemID.COIN, 20);
        Assert.True(Generals.UpgradeGeneral(general, false));
        // The 20 coins pay for one level only, so the second attempt is refused.
        Assert.False(Generals.UpgradeGeneral(general, false));
        Assert.Equal((37, 1, 1), (general.equipAddForce, general.generalRatioSkills.Count, general.generalOperatSkills.Count));
        SaveAndRestart();
        // The bonus summed up after loading must equal the one that the level-up adjusted in play,
        // 36 + 1.
        Assert.Equal(37, Generals.GetGeneral(1)!.equipAddForce);
    }

    /// <summary>
    /// General 1 starts with command 50 and force 40. Ten more force ties the two and force wins;
    /// twenty more intelligence makes a three-way tie, which intelligence wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, GeneralPropType.COMMAND)]
    [InlineData(10, 0, GeneralPropType.FORCE)]
    [InlineData(10, 20, GeneralPropType.INTELLIGENCE)]
    public void Ties_for_the_best_attribute_go_to_intelligence_then_force(int force, int intelligence, GeneralPropType best)
    {
        GeneralVo general = Hire(1);
        Generals.GeneralPropAdd(general, GeneralPropType.FORCE, force);
        Generals.GeneralPropAdd(general, GeneralPropType.INTELLIGENCE, intelligence);
        Assert.Equal(best, general.MaxPropType);
    }

    [Fact]
    public void Merit_promotes_one_rank_at_a_time_and_prestige_announces_generals()
    {
        GeneralVo general = Hire(1);
        Generals.AddGeneralExploit(general, 350);
        // 350 merit lies between the ranks at 100 and 900, so he holds the first and has the
        // second ahead of him.
        Assert.Equal((100, 900), (general.currentGeneralOfficialDicVo!.Exploit, general.nextGeneralOfficialDicVo!.Exploit));

        List<List<GeneralDicVo>> announced = Listen<List<GeneralDicVo>>(NoticeEvent.GENERAL_UNLOCK);
        Bag.AddItem(ItemID.PRESTIGE, 40);
        Bag.AddItem(ItemID.PRESTIGE, 80);
        // Only one of the two gains raises the notice, and it carries both generals in one list.
        Assert.Equal([2, 3], announced.Single().Select(row => row.Id));
    }

    [Fact]
    public void A_finished_training_adds_one_point()
    {
        GeneralVo general = Hire(1);
        Assert.Equal(80, Generals.GetStudyTime(general, GeneralPropType.COMMAND));
        // The study is entered by hand with a time of 2, which spares the test the 80 that a
        // regular one takes.
        Generals.GeneralStudyVos.Add(new GeneralStudyVo { generalId = 1, generalPropType = GeneralPropType.FORCE, allTime = 2 });
        Days(3);
        // Three days outlast the study, yet force rises only from 40 to 41 because a finished
        // study is removed.
        Assert.Equal((50, 41, 0), (general.AllCommand, general.AllForce, Generals.GeneralStudyVos.Count));
    }

    [Fact]
    public void New_pieces_grow_with_their_level_and_are_sold_when_storage_is_full()
    {
        WearSuit(Hire(1));
        Assert.Single(Equipment.AddNewEquip(5, 1).equipPropVos);
        Technologies.UnlockTechnology(TechIds.WeaponProps, 1);
        EquipVo[] pieces = [.. Enumerable.Range(0, 5).Select(_ => Equipment.AddNewEquip(5, 3))];

        Assert.All(pieces, piece => Assert.Equal((3, 2), (piece.equipPropVos.Count, piece.equipHoleVos.Count)));
        Assert.All(pieces.SelectMany(piece => piece.equipPropVos), prop => Assert.InRange(prop.addValue, 20, 40));
        // The suit of four, the first piece and these five make ten keys. Six pieces are unworn,
        // storage keeps five, and the one too many brings 30 coins.
        Assert.Equal((5, 30, 10), (Equipment.GetUnusedEquips().Count, Bag.GetItemNum(ItemID.COIN), pieces[^1].keyId));
    }

    [Fact]
    public void Gems_and_upgrades_reach_the_wearer_and_a_replaced_gem_returns_to_the_bag()
    {
        GeneralVo general = Hire(1);
        WearSuit(general);
        EquipVo weapon = general.GetEquipByIndex(0)!;
        Bag.AddItems([new(ItemID.ID_102011, 1), new(ItemID.COIN, 400)]);
        Assert.Equal((true, false), (Equipment.AddEquipHole(weapon), Equipment.AddEquipHole(weapon)));
        Equipment.AddGemToEquip(weapon, 0, new ItemVo(ItemID.ID_102011, 1));
        Assert.Equal(10, general.huoAdd);

        // The bag holds no 102012, so the swap fails. The old gem has come out all the same: its
        // bonus is gone and it is back in the bag.
        Assert.False(Equipment.AddGemToEquip(weapon, 0, new ItemVo(ItemID.ID_102012, 1)));
        Assert.Equal((0, 1), (general.huoAdd, Bag.GetItemNum(ItemID.ID_102011)));

        // The loop runs until an upgrade is refused, and checks that the wearer's bonus follows
        // each step.
        while (Equipment.UpgradeEquip(weapon, false))
            Assert.Equal(weapon.intensity, general.equipAddCommand);
        Assert.Equal((2, 150), (weapon.intensity, Bag.GetItemNum(ItemID.COIN)));
    }

    [Fact]
    public void Auto_equip_completes_a_begun_suit_but_never_begins_one()
    {
        GeneralVo general = Hire(1);
        WearSuit(general);
        Equipment.AddNewEquip(6, 1);
        Equipment.AddNewEquip(5, 1);
        Equipment.ChangeEquip(general, 0, null);
        // Three suit pieces are still worn, so the empty slot must take the fourth rather than one
        // of the two loose pieces.
        Equipment.AutoEquip(general, GeneralPropType.FORCE);
        Assert.NotNull(general.suitDicVo);

        Equipment.AutoRemoveEquip(general);
        Equipment.AutoEquip(general, GeneralPropType.FORCE);
        // With nothing worn, the suit's pieces lying in storage are passed over, so three slots
        // stay empty.
        Assert.Equal([5, null, null, null], general.equipVos.Select(piece => piece?.equipId));
    }
}
