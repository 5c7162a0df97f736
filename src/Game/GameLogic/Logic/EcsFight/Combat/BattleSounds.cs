namespace GameLogic.Logic;

/// <summary>
/// Keeps a large battle from drowning in its own noise: each of two channels plays five sounds, then one every half second.
/// Each starts a little late, by chance, so that the sounds of a long battle do not tick like a clock against the music.
/// </summary>
internal sealed class BattleSounds
{
    private const int Cap = 5;
    private const float Recovery = 0.5f;
    private const float MaxSpread = Recovery / 2;

    // Its own sequence, so that what is heard never changes what happens.
    private RandomSequence spread = new(1);

    private float soundGap;
    private int attSoundNum;
    private int hitSoundNum;

    public void PlayAttack(string soundName) => PlayEffectSound(ref attSoundNum, soundName);

    public void PlayHit(string soundName) => PlayEffectSound(ref hitSoundNum, soundName);

    public void Update(float deltaTime)
    {
        soundGap += deltaTime;
        if (soundGap < Recovery)
            return;

        soundGap -= Recovery;
        attSoundNum = Math.Max(0, attSoundNum - 1);
        hitSoundNum = Math.Max(0, hitSoundNum - 1);
    }

    private void PlayEffectSound(ref int recent, string soundName)
    {
        if (recent >= Cap)
            return;

        recent++;
        SoundUtl.Inst.PlayEffectAfter(soundName, spread.Range(0f, MaxSpread));
    }
}
