using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>Ties a unit of the crowd test to its agent.</summary>
public sealed class ItemAgent : SceneComponent
{
    public CrowdAgent agent { get; set; } = null!;
}
