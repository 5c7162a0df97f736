namespace GameLogic.Core;

/// <summary>
/// The mastering of the sounds. Each file is lifted or lowered from its own loudness to its kind's, so that at the default
/// volumes the music sits at -23 LUFS and every effect a little over it. Above full scale the mixer's limiter takes over.
/// </summary>
public static class SoundLevels
{
    /// <summary>Where the music sits at full volume, and so 6 LU lower at the default of one half.</summary>
    private const float MusicTarget = -17f;

    /// <summary>The loudest moment of an effect, 2.5 LU over the music, so that the bowstring is heard over the drums.</summary>
    private const float EffectTarget = -14.5f;

    /// <summary>
    /// Each file's loudness at full volume before mastering, in LUFS: the whole of a piece of music, and the loudest 400 ms
    /// of an effect. Measured with ./dev.sh listen; a file that is not here is played as it is.
    /// </summary>
    private static readonly Dictionary<string, float> FileLoudness = new()
    {
        [SoundName.GameBGM] = -22.7f,
        [SoundName.FightBGM] = -19.6f,
        [SoundName.Appear] = -19.3f,
        [SoundName.Arrow] = -22.9f,
        [SoundName.Att_1] = -22.0f,
        [SoundName.Att_2] = -23.1f,
        [SoundName.Att_3] = -22.4f,
        [SoundName.Att_4] = -25.6f,
        [SoundName.Birth] = -18.7f,
        [SoundName.Build] = -21.9f,
        [SoundName.BuildDestory] = -17.9f,
        [SoundName.BuildSuc] = -16.4f,
        [SoundName.CloseUI] = -25.2f,
        [SoundName.Crit1] = -20.1f,
        [SoundName.Crit2] = -20.2f,
        [SoundName.Crit3] = -17.2f,
        [SoundName.FightStart] = -14.2f,
        [SoundName.FightSuc] = -13.9f,
        [SoundName.Get] = -15.4f,
        [SoundName.Gold] = -19.9f,
        [SoundName.Gold2] = -17.1f,
        [SoundName.Hit] = -24.2f,
        [SoundName.NewMsg] = -19.4f,
        [SoundName.OpenBox] = -14.0f,
        [SoundName.Repair] = -19.9f,
        [SoundName.ShowUI] = -20.6f,
        [SoundName.TipsShow] = -20.4f,
        [SoundName.Unlock] = -14.4f,
        [SoundName.Upgrade] = -15.8f,
        [SoundName.COINS] = -14.2f,
    };

    public static float Music(string? soundName, float playerVolume) => playerVolume * Lift(soundName, MusicTarget);

    public static float Effect(string soundName, float playerVolume) => playerVolume * Lift(soundName, EffectTarget);

    /// <summary>The lift for one effect heard in place of several of itself: a little louder, not so many times as loud.</summary>
    public static float Together(int count) => MathF.Pow(count, 0.25f);

    private static float Lift(string? soundName, float target) =>
        soundName is not null && FileLoudness.TryGetValue(soundName, out float loudness)
            ? MathF.Pow(10, (target - loudness) / 20)
            : 1;
}
