using Varnholt.Engine.Assets;
using Varnholt.Engine.Audio;

namespace Varnholt.Engine.Tests.Audio;

public sealed class MixerTests
{
    private readonly HeadlessHost host = new();

    public MixerTests()
    {
        Mixer.Decoder = new DigitDecoder();
        AssetFiles.Mount(new MemoryAssetSource().Add("rising", "1234").Add("loud", "99").Add("damaged", "?"));
    }

    [Fact]
    public void SourcesAreSummedAtTheirVolumesAndOnlyLoopsGoOn()
    {
        SoundSource music = Play("rising", loop: true), effect = Play("rising", volume: 0.5f);

        Assert.Equal([15, 30, 45, 60, 10, 20], Hear(6));
        Assert.Equal((true, false), (music.IsPlaying, effect.IsPlaying));
    }

    [Fact]
    public void ResumeGoesOnWhereAPauseLeftOffButPlayAndStopRewind()
    {
        SoundSource music = Play("rising", loop: true);
        Hear(2);
        music.Pause();
        music.Pause();
        Assert.Equal([0, 0], Hear(2));

        music.Resume();
        Assert.Equal([30], Hear(1));
        music.Resume();
        Assert.Equal([40, 10], Hear(2));
        music.Play();
        Assert.Equal([10], Hear(1));
        music.Pause();
        music.Stop();
        music.Resume();
        Assert.Equal([10], Hear(1));
    }

    [Fact]
    public void ACrowdOfEffectsDropsTheOldestSparesTheMusicAndStaysInRange()
    {
        SoundSource music = Play("rising", loop: true);
        SoundSource[] effects = [.. Enumerable.Range(0, Mixer.MaxVoices).Select(_ => Play("loud"))];

        Assert.True(music.IsPlaying);
        Assert.Equal([effects[0]], effects.Where(effect => !effect.IsPlaying));
        Assert.Equal([100, 100], Hear(2));
    }

    [Fact]
    public void MissingAndDamagedFilesAreSilent()
    {
        Assert.Null(SoundClip.Load("missing"));
        SoundSource damaged = Play("damaged", loop: true);

        Assert.Equal([0, 0], Hear(2));
        Assert.False(damaged.IsPlaying);
        Assert.Equal(["damaged: not digits"], host.LogLines);
    }

    private static SoundSource Play(string address, bool loop = false, float volume = 1)
    {
        var source = new SoundSource { Clip = SoundClip.Load(address), Loop = loop, Volume = volume };
        source.Clip!.Decoding.Wait();
        source.Play();
        return source;
    }

    /// <summary>The next samples, in hundredths of full scale.</summary>
    private static int[] Hear(int count)
    {
        float[] samples = new float[count];
        Mixer.Mix(samples);
        return [.. samples.Select(sample => (int)MathF.Round(sample * 100))];
    }

    /// <summary>Each digit is a sample, in tenths of full scale.</summary>
    private sealed class DigitDecoder : ISoundDecoder
    {
        public short[] Decode(byte[] file) => file.All(digit => char.IsAsciiDigit((char)digit))
            ? [.. file.Select(digit => (short)((digit - '0') * short.MaxValue / 10))]
            : throw new InvalidDataException("not digits");
    }
}
