/*
 * Loot is followed from the drop tables and boxes on the ground to the rewards, buffs and
 * experience the player receives. Waves and technology rows are added first, since the first touch
 * of the field builds it from the tables. Boxes then come from killed enemies or are placed by
 * hand, and are taken by automatic pickup, by a direct call or by a simulated tap. Rewards and
 * boxes are read from the shared fight manager.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

public sealed class DropTests : BattleTest
{
    [Fact]
    public void EachWaveDropsItsOwnItemsAndLootSurvivesALevelThatReplacesThisOne()
    {
        Waves(
            Wave(1, Dummy, 2) with { DropConfig = [new(ItemID.WOOD, 1, 3)] },
            Wave(2, Dummy, 1) with { DropConfig = [new(ItemID.IRON, 1, 1)] },
            Wave(3, Boss, 1));
        Start();
        Until(() => Fight.bossUnitVo is not null);
        // The boss is spared so that the level goes on. The two dummies and the single one leave
        // three boxes: 2 × 3 wood and 1 iron.
        Fight.blueUnitVos.FindAll(enemy => enemy != Fight.bossUnitVo).ForEach(enemy => enemy.SetHp(0));
        Until(() => Fight.Drops.Boxes.Count == 3);

        Fight.Loot.AutoPickupBox();
        // Starting over without completing keeps the collected loot; after CompleteLevel the next
        // start begins with none.
        Start();
        Assert.Equal(
            [(ItemID.WOOD, 6), (ItemID.IRON, 1)], Fight.Loot.ItemRewards.Select(item => (item.itemId, item.num)).Order());

        Fight.CompleteLevel();
        Start();
        Assert.Empty(Fight.Loot.ItemRewards);
    }

    [Fact]
    public void ATapOnTheGroundPicksUpTheBoxNearIt()
    {
        StartEndless();
        var place = new Vector3(20, 0, 0);
        Fight.Drops.Place(new EcsBoxItemVo { position = place, rewardItemVo = new ItemVo(ItemID.WOOD, 2) });

        // The two taps lie on either side of a reach of 5: 5.1 away takes nothing, 4.9 away takes
        // the box.
        Tap(place + new Vector3(5.1f, 0, 0));
        Assert.Empty(Fight.Loot.ItemRewards);

        Tap(place + new Vector3(4.9f, 0, 0));
        Assert.Single(Fight.Loot.ItemRewards);
        Assert.Empty(Fight.Drops.Boxes);
    }

    [Fact]
    public void BuffBoxesAreLimitedAndOnlyATapTakesThem()
    {
        Define(TechIds.BuffDropRate, 100_000);
        Waves(Wave(1, Dummy, 5), Wave(2, Boss, 1));
        Unlock(TechIds.BuffDropRate, TechIds.BuffBox2);
        Start(Battlefield.PlainLevel with { MaxBuffNum = 2 });
        Host.Step();
        Fight.EnemyAllDead();
        Host.Run(5);
        // Five enemies die, but the level's MaxBuffNum of 2 caps the boxes.
        Assert.Equal(2, Fight.Drops.Boxes.Count);

        Fight.Loot.AutoPickupBox();
        Fight.Loot.PickUpAt(Fight.Drops.Boxes[0].position, skipBoxBuff: true);
        Assert.Empty(Fight.SideBuffs.Running);

        Fight.Loot.PickUpAt(Fight.Drops.Boxes[0].position, skipBoxBuff: false);
        Assert.Single(Fight.SideBuffs.Running);
    }

    [Fact]
    public void TalentsOpenQualitiesAndShiftWeightTowardsThem()
    {
        Define(TechIds.Quality2Shift, 50);
        Unlock(TechIds.WeaponDrops);
        EquipDrop[] drops = [Weapon(quality: 1, 100), Weapon(quality: 2, 100), Weapon(quality: 3, 0), new(Id: -1, 100)];
        // Only the weapon of quality 1 gets an entry, since the higher qualities are still locked
        // and the row with id -1 never adds one.
        Assert.Equal([100], RunningTotals(drops));

        Unlock(TechIds.Quality2Drops, TechIds.Quality3Drops, TechIds.Quality2Shift);
        // The shift moves 50 from quality 1 to quality 2, so the weights become 50, 150 and 0 and
        // their running totals 50, 200 and 200.
        Assert.Equal([50, 200, 200], RunningTotals(drops));
    }

    [Fact]
    public void ExperienceRaisesOneCardLevelAtATime()
    {
        Tables.Add<TechnologyExpDicTable>(
            Enumerable.Range(1, 3).Select(n => new TechnologyExpDicVo(-n, Battlefield.LevelId, n, Exp: 10)));
        Start();

        Fight.Loot.AddExp(25);
        // Of 25 points one level costs 10, leaving 15. That would pay for another, but it waits
        // until the card choice is checked.
        Assert.Equal((2, 15), (Fight.ecsLevelVo!.technologyExpDicVo!.Level, Fight.ecsLevelVo.levelExp));

        Fight.Loot.CheckCardChoose();
        Assert.Equal((3, 5), (Fight.ecsLevelVo.technologyExpDicVo.Level, Fight.ecsLevelVo.levelExp));
    }

    private static EquipDrop Weapon(int quality, int weight) => new(
        DicManager.Inst.EquipDicTable.DataList.First(row => row.EquipType == EquipType.WEAPON && row.Quality == quality).Id,
        weight);

    private static List<int> RunningTotals(EquipDrop[] drops)
    {
        var totals = new List<int>();
        Fight.Drops.CalculateLevelDropData(drops, totals, [], out _);
        return totals;
    }

    private void Unlock(params TechnologyId[] ids)
    {
        // Touching the field first builds it before the technology proxy is used, so tables have
        // to be complete before this call.
        _ = Field;
        Array.ForEach(ids, id => TechnologyDataProxy.Inst.UnlockTechnology(id, 1));
    }

    /// <summary>
    /// Press and release go into separate frames, and the point is flipped from screen to window
    /// coordinates before it is pushed as input.
    /// </summary>
    private void Tap(Vector3 point)
    {
        var onWindow = Display.Flip(Camera.Main!.WorldToScreen(point));
        Input.Push(InputEvent.PointerDown(onWindow));
        Host.Step();
        Input.Push(InputEvent.PointerUp(onWindow));
        Host.Step();
    }
}
