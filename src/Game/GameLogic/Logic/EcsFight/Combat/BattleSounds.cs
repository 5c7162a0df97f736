namespace GameLogic.Logic;

/// <summary>
/// Keeps a large battle from drowning in its own noise: each of two channels plays five sounds, then one every half second.
/// </summary>
internal sealed class BattleSounds
{
    private const int Cap = 5;
    private const float Recovery = 0.5f;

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

    private static void PlayEffectSound(ref int recent, string soundName)
    {
        if (recent >= Cap)
            return;

        recent++;
        SoundUtl.Inst.PlayEffect(soundName);
    }
}
