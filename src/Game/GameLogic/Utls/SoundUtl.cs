using Varnholt.Engine.Audio;

namespace GameLogic.Core;

/// <summary>Plays the town music, the battle music and one-shot effects at the player's volumes.</summary>
public sealed class SoundUtl : MonoSingleton<SoundUtl>
{
    /// <summary>Long enough that a switch of music never clicks, short enough that the battle still starts at once.</summary>
    public const float MusicFadeSeconds = 0.4f;

    private const string soundPath = AssetPath.Bundles + "Sounds/{0}.mp3";
    private const int SweepFrames = 30;

    private readonly SoundSource bgSound1 = new() { Loop = true };
    private readonly SoundSource bgSound2 = new() { Loop = true };
    private readonly Stack<SoundSource> _audioSourcePoolList = [];
    private readonly List<SoundSource> _audioSourcePlayingList = [];
    private readonly Dictionary<string, (SoundSource Source, int Count)> startedThisFrame = [];

    // Each sound's path, spelled once: a battle plays several sounds a second.
    private readonly Dictionary<string, string> clipPaths = [];
    private int timeGap = SweepFrames;

    protected override int UpdateOrder => ManagerOrder.Sound;

    /// <summary>
    /// Starts decoding both pieces of music, which takes a second or more a piece: begun while the welcome screen shows, it
    /// is done before the town and the first battle ask for them, which would otherwise start in silence.
    /// </summary>
    public static void DecodeMusicAhead()
    {
        foreach (string music in (string[])[SoundName.GameBGM, SoundName.FightBGM])
            SoundClip.Load(ReplaceUtl.Replace(soundPath, music));
    }

    /// <summary>Makes the click every button's sound, at the player's effect volume.</summary>
    public static void UseClickSound(float volume)
    {
        if (SoundClip.Load(AssetPath.ClickSound) is { } click)
            (Stage.ClickSound, Stage.SoundVolume) = (click, volume);
        else
            Log.MissingAsset($"{AssetPath.ClickSound}: the click sound is missing");
    }

    public void ChangeBgVoice()
    {
        SetMusicVolume(bgSound1);
        SetMusicVolume(bgSound2);
    }

    /// <summary>
    /// The music of where the player is: the town's, or the battle's while a level is fought, however it began; a battle
    /// continued from a save among others.
    /// </summary>
    public void PlayPlaceMusic()
    {
        // Before the town opens there is no battle, and no battle manager to be made for the question.
        if (GameContext.Current.Find<EcsFightManager>() is not { IsAlive: true, isRunning: true })
            PlayeNormalBGM(SoundName.GameBGM);
        else if (!bgSound2.IsPlaying)
            PlayeFightBGM(SoundName.FightBGM);
    }

    /// <summary>Fades the battle music out and the town music in. Only the first name given counts.</summary>
    public void PlayeNormalBGM(string soundName)
    {
        bgSound2.Stop(MusicFadeSeconds);
        bgSound1.Clip ??= LoadClip(soundName);
        SetMusicVolume(bgSound1);
        bgSound1.Resume(MusicFadeSeconds);
    }

    /// <summary>Fades the town music out to a pause, and the battle music in from its start. Only the first name given counts.</summary>
    public void PlayeFightBGM(string soundName)
    {
        bgSound1.Pause(MusicFadeSeconds);
        bgSound2.Clip ??= LoadClip(soundName);
        SetMusicVolume(bgSound2);
        bgSound2.Play(MusicFadeSeconds);
    }

    public void PlayEffect(string soundName) => PlayEffectAfter(soundName, 0);

    /// <summary>
    /// Plays an effect once the delay has passed. The same effect asked for again in one frame is not stacked on itself,
    /// which only distorts: the one already started plays a little louder instead.
    /// </summary>
    public void PlayEffectAfter(string soundName, float delaySeconds)
    {
        float volume = SoundLevels.Effect(soundName, PlayerDataProxy.Inst.EffectVoice);
        if (startedThisFrame.TryGetValue(soundName, out var started))
        {
            startedThisFrame[soundName] = started with { Count = started.Count + 1 };
            started.Source.Volume = volume * SoundLevels.Together(started.Count + 1);
            return;
        }

        SoundSource source = GetAudioSource();
        source.Enabled = true;
        source.Volume = volume;
        source.Clip = LoadClip(soundName);
        source.PlayAfter(delaySeconds);
        _audioSourcePlayingList.Add(source);
        startedThisFrame[soundName] = (source, 1);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ChangeBgVoice();
    }

    protected override void OnUpdate()
    {
        startedThisFrame.Clear();
        if (--timeGap > 0)
            return;

        timeGap = SweepFrames;
        ReclaimFinishedSources();
    }

    private static void SetMusicVolume(SoundSource music) =>
        music.Volume = SoundLevels.Music(music.Clip?.Name, PlayerDataProxy.Inst.BgVolume);

    private SoundClip? LoadClip(string soundName)
    {
        if (!clipPaths.TryGetValue(soundName, out string? path))
            clipPaths[soundName] = path = ReplaceUtl.Replace(soundPath, soundName);
        return ResManager.Inst.LoadAssetSync<SoundClip>(path);
    }

    private SoundSource GetAudioSource() => _audioSourcePoolList.TryPop(out SoundSource? idle) ? idle : new SoundSource();

    private void ReclaimFinishedSources()
    {
        for (int i = _audioSourcePlayingList.Count - 1; i >= 0; i--)
        {
            SoundSource source = _audioSourcePlayingList[i];
            if (source.IsPlaying)
                continue;

            source.Enabled = false;
            _audioSourcePoolList.Push(source);
            _audioSourcePlayingList.RemoveAt(i);
        }
    }
}
