/*
 * Plays levels on a headless battlefield and checks how their waves arrive, how they end and what
 * passes on to the next level. A test lays down its waves and registers its listeners, and only
 * then starts the level, so that the opening step is heard too. After that it moves time on by
 * frames, by seconds or until a condition holds, and reads the outcome from the fight manager and
 * from the notices in the order they came. Some tests cut a level short with CompleteLevel or
 * EnemyAllDead to reach a state quickly.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

public sealed class LevelTests : BattleTest
{
    [Fact]
    public void ALevelIsWonRewardedOnceAndSaved()
    {
        Waves(Wave(1, Swordsman, 3), Wave(2, Boss, 1));
        var heard = Hear(
            NoticeEvent.ECS_NEW_LEVEL_STEP, NoticeEvent.ECS_BOSS_APPEAR,
            NoticeEvent.ECS_LEVEL_COMPLETE, NoticeEvent.ECS_LEVEL_FAILED);
        // Every showing of the reward screen is kept, with the number of rewards, so that the
        // first win can be told from the repeat.
        var results = new List<(bool IsWin, int Rewards)>();
        this.RegistNotice<bool, List<object>, bool>(
            true, NoticeEvent.ECS_LEVEL_REWARD_SHOW, (isWin, rewards, _) => results.Add((isWin, rewards.Count)));
        var level = Battlefield.PlainLevel with { RewardPoint = 3, Rewards = [new(ItemID.WOOD, 5)] };
        Red(Swordsman with { Attack = 100, Hp = 1000 }, 50);

        Start(level);
        Until(() => !Fight.isRunning, 60);

        // The boss wave announces itself as a step like any other before the boss is named, hence
        // two steps for two waves.
        Assert.Equal(["ECS_NEW_LEVEL_STEP", "ECS_NEW_LEVEL_STEP", "ECS_BOSS_APPEAR", "ECS_LEVEL_COMPLETE"], heard);
        Assert.True(FightDataProxy.Inst.IsCompleteLevel(level.Id));
        Assert.Contains($"{level.Id}", Varnholt.Engine.Storage.Preferences.GetString("FightFile"));
        // The fallen must have left the list before the level starts again, or the second round
        // would begin with units of the first.
        Until(() => Fight.blueUnitVos.Count == 0);

        Start(level);
        Fight.CompleteLevel();
        // The item is given for the first win only, so the counts are 1 and 0, while the points
        // come both times: 3 + 3 = 6.
        Assert.Equal([(true, 1), (true, 0)], results);
        Assert.Equal(6, Run.rewardPoint);
    }

    [Fact]
    public void ALevelIsLostWhenNothingIsLeftToDefendIt()
    {
        // The additions are so large that the defence cannot kill these enemies, so the hall must
        // fall.
        Waves(Wave(1, Swordsman, 4) with { HpAdd = 1e6f, AttAdd = 1e6f }, Wave(2, Boss, 1) with { SpawnType = 2, AllNum = 0 });
        var heard = Hear(NoticeEvent.ECS_LEVEL_FAILED, NoticeEvent.ECS_LEVEL_COMPLETE);

        Start();
        Assert.Same(Field.Hall, Fight.redGateUnitVo);
        Until(() => !Fight.isRunning, 40);

        Assert.False(Field.Hall.IsAlive());
        Assert.Equal([NoticeEvent.ECS_LEVEL_FAILED], heard);
        Assert.True(Run.isFail);
        // Nothing could have killed enemies this strong, so it is the end of the level that clears
        // them away.
        Assert.DoesNotContain(Fight.blueUnitVos, enemy => enemy.IsAlive());
    }

    [Theory]
    [InlineData(false, NoticeEvent.ECS_LEVEL_FAILED)]
    [InlineData(true, NoticeEvent.ECS_LEVEL_COMPLETE)]
    public void TheBossTimerLosesALevelUnlessItIsWonInTheSameFrame(bool bossFalls, string end)
    {
        // The boss wave stands alone, so that the boss is on the field within the two seconds
        // below.
        Waves(Wave(1, Boss, 1));
        var heard = Hear(NoticeEvent.ECS_LEVEL_FAILED, NoticeEvent.ECS_LEVEL_COMPLETE);
        Start();
        Host.Run(2);

        // The timer runs out in the next frame. In the second case the boss has no health left in
        // that same frame, and the win must count.
        Fight.ecsLevelVo!.bossTime = 0.001f;
        Fight.bossUnitVo!.SetHp(bossFalls ? 0 : 1);
        // A second frame gives a wrong second ending the chance to be heard; exactly one notice is
        // allowed.
        Host.Step(2);

        Assert.Equal([end], heard);
    }

    [Fact]
    public void BatchesStandInRowsAfterTheOpeningDelay()
    {
        Waves(Wave(1, Dummy, 5) with { OnceNum = 4, DurTime = 0, HpAdd = 2, AttAdd = 3, Exp = 7 });
        Start(Battlefield.PlainLevel with { FirstStepTime = 1 });
        // Just short of the opening delay of 1 second.
        Host.Run(0.9f);
        Assert.Empty(Fight.blueUnitVos);

        Until(() => Fight.blueUnitVos.Count > 0);

        // Five enemies in batches of four make a row of four and a row of one. A row is centred
        // with 10 between neighbours, so four stand at -15, -5, 5 and 15 and the fifth at 0, one
        // row (5) further along z. With no time between batches, both are there as soon as the
        // list is not empty.
        Assert.Equal(
            [new(-15, 0, 0), new(-5, 0, 0), new(5, 0, 0), new(15, 0, 0), new(0, 0, 5)],
            Fight.blueUnitVos.Select(enemy => enemy.GetPosition() - Fight.northEventPoint));
        var first = (EcsFightUnitVo)Fight.blueUnitVos[0];
        Assert.Equal((200f, 30f, 7), (first.hp, first.GetBaseAttack(), first.exp));
    }

    [Fact]
    public void AnEmptyFieldSkipsTheWaitingAndAClearStepWaitsForItsLastEnemy()
    {
        Waves(Wave(1, Dummy, 3) with { SpawnType = 2, OnceNum = 1, DurTime = 2 }, Wave(2, Boss, 1));
        Start();
        Host.Step();
        // With the field empty the next enemy comes within two frames, not after the 2 seconds of
        // DurTime.
        Fight.EnemyAllDead();
        Host.Step(2);
        Assert.Single(Fight.blueAliveUnitVos);

        // Ten seconds are ample for the third enemy, yet the step stays at 1 because two of its
        // enemies still live.
        Host.Run(10);
        Assert.Equal((1, 2), (Fight.ecsLevelVo!.curStep, Fight.blueAliveUnitVos.Count));

        Fight.EnemyAllDead();
        Host.Step(2);
        Assert.NotNull(Fight.bossUnitVo);
    }

    [Fact]
    public void EnemiesBreakThroughASealedWall()
    {
        Waves(Wave(1, Swordsman, 6) with { HpAdd = 1e6f, AttAdd = 100 }, Wave(2, Boss, 0) with { NextTime = 500 });
        // Read for its effect alone: the field has to stand before the wall is built on it.
        _ = Field;
        var wall = Battlefield.BuildWall(-6, -6, 6, 6);
        Start();
        // The boss timer must outlast the 200 seconds allowed below, or the level could end before
        // the wall gives way.
        Fight.ecsLevelVo!.bossTime = 500;

        // The wall closes the ring round the hall, so a hurt hall means that somebody came
        // through.
        Until(() => Field.Hall.hp < Field.Hall.maxHp, 200);

        Assert.Contains(wall, piece => !piece.IsAlive());
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattle()
    {
        Waves(Wave(1, Swordsman, 12) with { SpawnConfig = [new(Swordsman.Id, 2), new(Bowman.Id, 1)], OnceNum = 4 });

        Assert.Equal(Outcome(seed: 5), Outcome(seed: 5));
        // Without this, a battle in which chance played no part would pass the line above as well.
        Assert.NotEqual(Outcome(seed: 5), Outcome(seed: 6));

        List<(int, float, Vector3)> Outcome(int seed)
        {
            // Each outcome gets a battlefield of its own, so that nothing but the seed decides.
            var field = new Battlefield(Tables, seed);
            // Twelve defenders stand at 30, 33 and so on up to 63; the critical and miss rates
            // give chance something to decide.
            for (var i = 0; i < 12; i++)
                Red((i % 2 == 0 ? Swordsman : Bowman) with { CriticalRate = 1, MissRate = 30 }, 30 + 3 * i);

            Fight.StartLevel(Battlefield.PlainLevel, removeTechnology: true);
            field.Host.Run(9);
            return
            [
                .. Fight.redUnitVos.Concat(Fight.blueUnitVos).Select(unit => (unit.GetKey(), unit.GetHp(), unit.GetPosition())),
            ];
        }
    }

    [Fact]
    public void ShotsInFlightDoNotLandInTheNextLevel()
    {
        StartEndless();
        var target = Red(Dummy, 0);
        Blue(Bowman with { AttackId = AttackIds.Boulder }, 10);
        // A pending hit means that the shot has left the bow and has not yet landed when the level
        // is completed.
        Until(() => Fight.Hits.PendingCount > 0);

        Fight.CompleteLevel();
        StartEndless();
        Host.Run(3);

        Assert.Equal(target.maxHp, target.hp);
    }

    [Fact]
    public void TroopsTakeTheFieldUpToTheirCapAndSurvivorsCountInTheNextLevel()
    {
        Waves(Wave(1, Dummy, 1));
        // The first wave is put off beyond the length of the test, so that no enemy thins the
        // troops.
        var level = Battlefield.PlainLevel with { FirstStepTime = 9999, DefendStepTime = 5 };
        var general = JoinGeneral(troops: 2);
        Start(level);
        // The wait of 5 seconds and one spawning time of 3 make 8, so at 7.5 nobody has come yet.
        Host.Run(7.5f);
        Assert.Equal(0, general.curUnitNum);

        // At 19.5 seconds there was time for more than two, so it is the cap that holds the number
        // at 2.
        Host.Run(12);
        Assert.Equal(2, Troops().Count);

        Fight.CompleteLevel();
        Start(level with { DefendStepTime = 0 });
        // Longer than one spawning time: if the survivors were not counted, a third soldier would
        // be out by now.
        Host.Run(4);
        Assert.Equal((2, 2), (general.curUnitNum, Troops().Count));

        Troops()[0].SetHp(0);
        Until(() => general.curUnitNum == 1);
        Until(() => Troops().Count == 2);

        Fight.Formation.ChangeFormationGeneral(0, null);
        // No frame runs in between, so the troops must go in the call itself.
        Assert.Empty(Troops());
        Assert.Equal(-1, FightDataProxy.Inst.fightEcsFormation[0]);
    }

    [Fact]
    public void CooldownsRunInRealTimeAndStandWhilePaused()
    {
        StartEndless();
        var skill = new OperatSkillVo { CD = 30, technologyLevelDicVo = Skill(TechIds.Sweep, 0) };
        Fight.PlayerSkills.AddSkill(skill);
        Fight.PlayerSkills.ReleaseSkill(skill);

        Fight.SpeedGame(5);
        Host.Run(2);
        Fight.PauseGame(true);
        Host.Run(2);

        // Two seconds off 30 leave 28. At game speed it would be 20, and with the pause counted
        // in, 26.
        Assert.Equal(28, skill.curCd, 0.01f);
    }

    private static List<IEcsUnitVo> Troops() =>
        Fight.redUnitVos.FindAll(unit => unit.GetGeneralVo() is not null && unit.IsAlive());

    private EcsGeneralVo JoinGeneral(int troops)
    {
        // The row for level 1 goes into the table before the general loads; its Leader value is
        // the cap on his troops.
        Tables.Add<GeneralLevelDicTable>(new GeneralLevelDicVo(
            Id: -1, HeadlessGame.FirstGeneral, Level: 1, HpAdd: 1, AttAdd: 1, Leader: troops, SpawnCd: 3, [], [], []));
        _ = Field;
        var general = new GeneralVo(HeadlessGame.FirstGeneral) { level = 1 };
        general.LoadInit();
        Fight.Formation.ChangeFormationGeneral(0, general);
        return Fight.Formation.GetGeneralVoByIndex(0)!;
    }
}
