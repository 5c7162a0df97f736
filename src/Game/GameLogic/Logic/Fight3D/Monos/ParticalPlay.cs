namespace GameLogic.Logic;

/// <summary>Plays a particle effect where it was placed.</summary>
public sealed class ParticalPlay : ParticleEffectPlay<ParticalPlay>
{
    /// <summary>Plays for the effect's own length; one that loops plays until it is ended.</summary>
    public void Play(string skillName, Action<ParticalPlay>? completeCall)
    {
        isLoop = MainEmitter?.Loop ?? false;
        Start(skillName, MainEmitter?.Duration ?? 0, completeCall);
    }

    public void Play(string skillName, float durTime, Action<ParticalPlay>? completeCall)
    {
        isLoop = false;
        Start(skillName, durTime, completeCall);
    }
}
