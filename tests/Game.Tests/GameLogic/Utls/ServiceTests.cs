/*
 * Checks the parsing of upgrade costs, the reading of constants and the playing of sounds. The
 * sound tests boot a game and collect each source that Mixer.Started reports, in order, so they
 * can pick sources by position and look at them again later.
 */
using Varnholt.Engine.Audio;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Utls;

public class ServiceTests
{
    [Fact]
    public void AnUpgradeCostGrowsOnlyByTheAdditionsForItsOwnItems()
    {
        // Built only for the setup it does; the object itself is not used.
        _ = new HeadlessHost();
        // At level 3 the addition counts twice, so wood costs 100 + 2 × 50 = 200. Food has no
        // addition and stays at 7, and silver, which is not in the base cost, is left out.
        List<ItemVo> cost = ItemUtl.ParseCondition(
            [new(ItemID.WOOD, 100), new(ItemID.FOOD, 7)], [new(ItemIds.Silver, 9), new(ItemID.WOOD, 50)], level: 3);
        Assert.Equal([(ItemID.WOOD, 200), (ItemID.FOOD, 7)], cost.Select(item => (item.itemId, item.num)));
        Assert.Throws<FormatException>(() => ItemUtl.ParseReward("8"));
    }

    [Fact]
    public void AConstantIsReadAsAskedAndABadOneIsAnError()
    {
        _ = new HeadlessHost();
        // The leading space is accepted in a number but kept in a string, 12a is no number, and id
        // 33 is not in the replaced table.
        HeadlessGame.OverrideTables(("configdictable", """[{"id":18,"content":" 12"},{"id":19,"content":"12a"}]"""));
        Assert.Equal((12, " 12"), (ConfigUtl.GetConfig<int>(ConfigId.ID_18), ConfigUtl.GetConfig<string>(ConfigId.ID_18)));
        Assert.Throws<FormatException>(() => ConfigUtl.GetConfig<int>(ConfigId.ID_19));
        Assert.Throws<KeyNotFoundException>(() => ConfigUtl.GetConfig<int>(ConfigId.ID_33));
    }

    [Fact]
    public void TheTwoMusicChannelsTakeTurnsAndEffectSourcesAreReused()
    {
        HeadlessGame game = new HeadlessGame().Boot();
        List<SoundSource> started = [];
        Mixer.Started += started.Add;
        game.Host.Run(1);
        SoundUtl.Inst.PlayeFightBGM(SoundName.FightBGM);
        Assert.Equal([false, true], started.Select(source => source.IsPlaying));
        SoundUtl.Inst.PlayeNormalBGM(SoundName.GameBGM);
        // Only the first two entries, one for each channel, are compared, so another entry for the
        // returning music would not matter.
        Assert.Equal([true, false], started.Take(2).Select(source => source.IsPlaying));

        SoundUtl.Inst.PlayEffect(SoundName.Hit);
        // Half a second lets the first effect end, which frees its source for the next one.
        game.Host.Step(30);
        PlayerDataProxy.Inst.SetEffectVoice(0.2f);
        SoundUtl.Inst.PlayEffect(SoundName.Gold);
        Assert.Same(started[^2], started[^1]);
        Assert.Equal(SoundLevels.Effect(SoundName.Gold, 0.2f), started[^1].Volume);
    }

    [Fact]
    public void OneEffectAskedForManyTimesInAFramePlaysOnceALittleLouder()
    {
        HeadlessGame game = new HeadlessGame().Boot();
        List<SoundSource> started = [];
        Mixer.Started += started.Add;
        float once = SoundLevels.Effect(SoundName.Hit, PlayerDataProxy.Inst.EffectVoice);

        // No frame passes between these calls, so the four requests merge into one source while
        // the other effect keeps its own volume.
        for (int i = 0; i < 4; i++)
            SoundUtl.Inst.PlayEffect(SoundName.Hit);
        SoundUtl.Inst.PlayEffect(SoundName.Gold);
        Assert.Equal([once * SoundLevels.Together(4), SoundLevels.Effect(SoundName.Gold, PlayerDataProxy.Inst.EffectVoice)],
            started.Select(source => source.Volume));
        Assert.True(SoundLevels.Together(4) is > 1 and < 2);

        // A new frame starts the grouping afresh, so the same effect gets a third source at its
        // plain volume.
        game.Host.Step();
        SoundUtl.Inst.PlayEffect(SoundName.Hit);
        Assert.Equal(3, started.Count);
        Assert.Equal(once, started[^1].Volume);
    }
}
