/*
 * Plays short clips of digits through the Mixer and compares what comes out, sample by sample,
 * with sums worked out by hand. Play loads a clip, waits for its decoding and starts it; Hear then
 * mixes the next frames and moves all playing sources on, so the order and length of the Hear
 * calls are part of each test. Samples are interleaved, left and then right: "1234" is two frames,
 * heard as 10, 20 and 30, 40.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Audio;

namespace Varnholt.Engine.Tests.Audio;

public sealed class MixerTests
{
    private readonly HeadlessHost host = new();

    /// <summary>Seconds of a fade that lasts four frames.</summary>
    private const float FourFrames = 4f / Mixer.SampleRate;

    public MixerTests()
    {
        Mixer.Decoder = new DigitDecoder();
        // Without lookahead the limiter hands back each sample as it comes, so the tests hear them one by one.
        Mixer.Bus = new Limiter(lookahead: 0);
        AssetFiles.Mount(new MemoryAssetSource()
            .Add("rising", "1234").Add("loud", "99").Add("damaged", "?").Add("steady", new string('8', 40))
            .Add("apart", string.Concat(Enumerable.Repeat("17", 20))));
    }

    [Fact]
    public void SourcesAreSummedAtTheirVolumesAndOnlyLoopsGoOn()
    {
        SoundSource music = Play("rising", loop: true), effect = Play("rising", volume: 0.5f);

        // The first frame is 10 + 5 and 20 + 10. By the third the effect has ended and the loop is
        // back at 10, 20.
        Assert.Equal([15, 30, 45, 60, 10, 20], Hear(3));
        Assert.Equal((true, false), (music.IsPlaying, effect.IsPlaying));
    }

    [Fact]
    public void ResumeGoesOnWhereAPauseLeftOffButPlayAndStopRewind()
    {
        SoundSource music = Play("rising", loop: true);
        Hear(1);
        music.Pause();
        // A second pause must not lose the place that the first one kept.
        music.Pause();
        Assert.Equal([0, 0], Hear(1));

        music.Resume();
        Assert.Equal([30, 40], Hear(1));
        // Resuming a source that already plays neither rewinds it nor skips anything.
        music.Resume();
        Assert.Equal([10, 20, 30, 40], Hear(2));
        music.Play();
        Assert.Equal([10, 20], Hear(1));
        music.Pause();
        // One frame was heard since Play, so without the rewind in Stop the next would be 30, 40.
        music.Stop();
        music.Resume();
        Assert.Equal([10, 20], Hear(1));
    }

    [Fact]
    public void ACrowdOfEffectsDropsTheOldestSparesTheMusicAndStaysInRange()
    {
        SoundSource music = Play("rising", loop: true);
        // With the music this is one voice too many, so one has to go: the first effect, although
        // the music is older.
        SoundSource[] effects = [.. Enumerable.Range(0, Mixer.MaxVoices).Select(_ => Play("loud"))];

        Assert.True(music.IsPlaying);
        Assert.Equal([effects[0]], effects.Where(effect => !effect.IsPlaying));
        // The voices add up to at least 100, and the limiter holds the sum down to 89.
        Assert.Equal([89, 89], Hear(1));
    }

    [Fact]
    public void MusicFadesOutToAPauseAndBackInWhereItWas()
    {
        SoundSource music = Play("steady", loop: true);
        music.Pause(FourFrames);
        // False at once, though the fade can still be heard for some frames.
        Assert.False(music.IsPlaying);
        // From 80 the level falls by 20 a frame, and the first frame heard is already one step
        // down.
        Assert.Equal([60, 60, 40, 40, 20, 20, 0, 0, 0, 0], Hear(5));

        music.Resume(FourFrames);
        Assert.True(music.IsPlaying);
        Assert.Equal([20, 20, 40, 40, 60, 60, 80, 80, 80, 80], Hear(5));
        // Four frames of fading out and five after the return make nine; the silent frame between
        // them did not move the place.
        Assert.Equal(9, music.Position);
    }

    [Fact]
    public void CalledBackWhileItFadesMusicTurnsRoundAndAStoppedOneStartsAgain()
    {
        SoundSource music = Play("steady", loop: true);
        music.Pause(FourFrames);
        Assert.Equal([60, 60, 40, 40], Hear(2));
        music.Resume(FourFrames);
        // The fade turns round at 40 rather than starting from silence: the remaining 40 spread
        // over four frames gives 10 a frame.
        Assert.Equal([50, 50, 60, 60, 70, 70], Hear(3));

        music.Stop(FourFrames);
        Hear(4);
        Assert.False(music.IsPlaying);
        music.Resume();
        Assert.Equal([80, 80], Hear(1));
        // The stop rewound the clip once its fade was over, so just the one frame heard since
        // counts.
        Assert.Equal(1, music.Position);
    }

    [Fact]
    public void ADelayedEffectStartsAfterItsSilence()
    {
        SoundSource effect = Play("rising");
        effect.PlayAfter(2f / Mixer.SampleRate);

        // A source that waits out its delay counts as playing.
        Assert.True(effect.IsPlaying);
        Assert.Equal([0, 0, 0, 0, 10, 20, 30, 40, 0, 0], Hear(5));
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void MissingAndDamagedFilesAreSilent()
    {
        Assert.Null(SoundClip.Load("missing"));
        // The clip loads and even its decoding can be waited for; the failure shows as one log
        // line and a source that does not play.
        SoundSource damaged = Play("damaged", loop: true);

        Assert.Equal([0, 0], Hear(1));
        Assert.False(damaged.IsPlaying);
        Assert.Equal(["damaged: not digits"], host.LogLines);
    }

    private static SoundSource Play(string address, bool loop = false, float volume = 1)
    {
        var source = new SoundSource { Clip = SoundClip.Load(address), Loop = loop, Volume = volume };
        // Decoding runs apart from loading, so without the wait the first frames heard would
        // depend on timing.
        source.Clip!.Decoding.Wait();
        source.Play();
        return source;
    }

    /// <summary>
    /// A fade that ends between two frames' worth of samples, across two mixes, still leaves the place on a whole frame:
    /// the music comes back with its left channel on the left.
    /// </summary>
    [Fact]
    public void MusicPausedInAFadeComesBackWithEachChannelInItsPlace()
    {
        // Left is 10 and right is 70, so a place that is off by one sample would come back as 70,
        // 10.
        SoundSource music = Play("apart", loop: true);
        // One and a half frames are three samples: the first mix takes two, and the fade ends in
        // the middle of the next frame.
        music.Pause(1.5f / Mixer.SampleRate);
        Hear(1);
        Hear(2);
        music.Resume();

        Assert.Equal([10, 70, 10, 70, 10, 70], Hear(3));
        // Three samples are no whole number of stereo frames, which Mix refuses.
        Assert.Throws<ArgumentException>(() => Mixer.Mix(new float[3]));
    }

    /// <summary>The next frames, as interleaved samples in hundredths of full scale.</summary>
    private static int[] Hear(int frames)
    {
        float[] samples = new float[frames * Mixer.Channels];
        Mixer.Mix(samples);
        return [.. samples.Select(sample => (int)MathF.Round(sample * 100))];
    }

    /// <summary>Each digit is a sample, in tenths of full scale, left and right by turns.</summary>
    private sealed class DigitDecoder : ISoundDecoder
    {
        /// <summary>
        /// For example '9' becomes 9 * 32767 / 10 = 29490, cut to a whole number; Hear rounds such
        /// small losses away.
        /// </summary>
        public short[] Decode(byte[] file) => file.All(digit => char.IsAsciiDigit((char)digit))
            ? [.. file.Select(digit => (short)((digit - '0') * short.MaxValue / 10))]
            : throw new InvalidDataException("not digits");
    }
}
