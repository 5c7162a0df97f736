using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>
/// Hands out seekers. They are plain objects with no frame step of their own, so a unit that stands costs nothing.
/// </summary>
public sealed class EcsSeekManager : MonoSingleton<EcsSeekManager>
{
    private const float FighterRadius = 0.5f;
    private const int FighterNeighbours = 2;

    public EcsUnitSeeker GetSeeker() => new(Crowd.Walkers);

    /// <summary>Stands a unit on the ground. Fighters keep apart; townsfolk walk through each other.</summary>
    public void AttachSeeker(EcsFightUnitVo unit, Vector3 birthPosition)
    {
        var seeker = unit.unitSeeker = GetSeeker();
        seeker.ecsFightUnitVo = unit;
        seeker.rvoPosition = birthPosition;
        seeker.seeker.Walker = unit.IsRed() ? Walker.Resident : Walker.Intruder;
        (seeker.rvoController.Radius, seeker.rvoController.MaxNeighbours) =
            unit.IsFightUnit() ? (FighterRadius, FighterNeighbours) : (0, 0);
    }

    /// <summary>Takes the last run's units out of the crowd.</summary>
    public static void Clear()
    {
        foreach (var agent in Crowd.Walkers.Agents)
            Crowd.Walkers.MarkForRemoval(agent);

        Crowd.Walkers.DeleteMarked();
    }
}
