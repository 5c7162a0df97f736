using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>A crowd simulation fenced in by the battle map's edges, for agents that do not follow a path.</summary>
public sealed class EcsOrcaManager : MonoSingleton<EcsOrcaManager>
{
    private const float FenceWidth = 10;

    /// <summary>The battle area: minimum x, minimum z, maximum x, maximum z.</summary>
    public Vector4 activeRect { get; set; }
    public Crowd? simulation { get; set; } = new();

    public void Init()
    {
        simulation = new Crowd();
        AddObstacle();
    }

    public void AddObstacle()
    {
        var (west, south, east, north) = (activeRect.X, activeRect.Y, activeRect.Z, activeRect.W);
        AddStrip(west - FenceWidth, south - FenceWidth, west, north + FenceWidth);
        AddStrip(east, south - FenceWidth, east + FenceWidth, north + FenceWidth);
        AddStrip(west - FenceWidth, north, east + FenceWidth, north + FenceWidth);
        AddStrip(west - FenceWidth, south - FenceWidth, east + FenceWidth, south);
    }

    public void DoStep()
    {
        simulation?.TimeStep = Clock.Delta;
        simulation?.Step();
    }

    public void Clear() => simulation = null;

    public CrowdAgent? AddAgent(Vector3 position) => simulation?.AddAgent(position.OnGround());

    public void RemoveAgent(CrowdAgent agent) => simulation?.MarkForRemoval(agent);

    public void AddDynamicObstacles(IEnumerable<Vector3> vertices) =>
        simulation?.AddObstacle([.. vertices.Select(vertex => vertex.OnGround())]);

    /// <summary>A place to draw the simulation while debugging; the game draws nothing.</summary>
    public void DrawDebug()
    {
    }

    private void AddStrip(float west, float south, float east, float north) =>
        simulation?.AddObstacle([new(west, north), new(west, south), new(east, south), new(east, north)]);
}
