using Varnholt.Engine.Audio;

namespace GameLogic.Core;

/// <summary>Plays the town music, the battle music and one-shot effects at the player's volumes.</summary>
public sealed class SoundUtl : MonoSingleton<SoundUtl>
{
    private const string soundPath = AssetPath.Bundles + "Sounds/{0}.mp3";
    private const int SweepFrames = 30;

    private readonly SoundSource bgSound1 = new() { Loop = true };
    private readonly SoundSource bgSound2 = new() { Loop = true };
    private readonly Stack<SoundSource> _audioSourcePoolList = [];
    private readonly List<SoundSource> _audioSourcePlayingList = [];
    private int timeGap = SweepFrames;

    protected override int UpdateOrder => ManagerOrder.Sound;

    public void ChangeBgVoice() => bgSound1.Volume = bgSound2.Volume = PlayerDataProxy.Inst.BgVolume;

    /// <summary>Stops the battle music and goes on with the town music. Only the first name given counts.</summary>
    public void PlayeNormalBGM(string soundName)
    {
        bgSound2.Stop();
        bgSound1.Clip ??= LoadClip(soundName);
        bgSound1.Resume();
    }

    /// <summary>Pauses the town music and plays the battle music from its start. Only the first name given counts.</summary>
    public void PlayeFightBGM(string soundName)
    {
        bgSound1.Pause();
        bgSound2.Clip ??= LoadClip(soundName);
        bgSound2.Play();
    }

    public void PlayEffect(string soundName)
    {
        SoundSource source = GetAudioSource();
        source.Enabled = true;
        source.Volume = PlayerDataProxy.Inst.EffectVoice;
        source.Clip = LoadClip(soundName);
        source.Play();
        _audioSourcePlayingList.Add(source);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ChangeBgVoice();
    }

    protected override void OnUpdate()
    {
        if (--timeGap > 0)
            return;

        timeGap = SweepFrames;
        ReclaimFinishedSources();
    }

    private static SoundClip? LoadClip(string soundName) =>
        ResManager.Inst.LoadAssetSync<SoundClip>(ReplaceUtl.Replace(soundPath, soundName));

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
