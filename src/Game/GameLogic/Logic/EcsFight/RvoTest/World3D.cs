/*
 * Moves a set of agents in the shared crowd simulation and shows the result on scene objects. The
 * component registers itself with the battle when it wakes, and on the first frame finds the
 * ground object and starts an empty list, which CreateTestUnit then fills. An update runs in a
 * fixed order: read the pointer, give the agents their wished velocity, step the crowd once, then
 * copy the new positions back.
 */
using System.Numerics;
using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>Tries out crowd avoidance in the scene "CrowdTest": its units walk to where the ground was last pressed.</summary>
public sealed class World3D : SceneComponent
{
    private const float HalfSide = 10;
    private const float Speed = 5;
    /// <summary>
    /// Compared with a squared length, so 0.01 means a distance of 0.1.
    /// </summary>
    private const float ArrivedSquared = 0.01f;

    /// <summary>The address of the prefab of one unit.</summary>
    public string itemAgentGo { get; set; } = "";

    public int agentCnt { get; set; } = 300;
    public List<ItemAgent> itemAgents { get; set; } = [];
    public Vector2 target { get; set; }

    private SceneObject? map;

    /// <summary>The world of the crowd test scene last opened in this game.</summary>
    public static World3D? Inst => EcsFightManager.Inst.Battle.CrowdTest;

    /// <summary>
    /// Adds to the units already listed. Call it after the first frame, which replaces the list and
    /// finds the parent for new units.
    /// </summary>
    public void CreateTestUnit(int num)
    {
        for (int i = 0; i < num; i++)
            itemAgents.Add(CreateImemAgent(new Vector2(Dice.Range(-HalfSide, HalfSide), Dice.Range(-HalfSide, HalfSide))));
    }

    public ItemAgent CreateImemAgent(Vector2 pos)
    {
        SceneObject unit = Prefab.Load(itemAgentGo).Instantiate(map);
        unit.Position = pos.InWorld();
        return unit.Add<ItemAgent>(item => item.agent = Crowd.Shared.AddAgent(pos));
    }

    protected override void OnWake() => EcsFightManager.Inst.Battle.OpenCrowdTest(this);

    protected override void OnFirstFrame()
    {
        map = Owner.Children.FirstOrDefault(child => child.Name == "Ground");
        itemAgents = [];
    }

    protected override void OnUpdate()
    {
        if (Input.IsPointerHeld)
            PickTarget();

        // Chosen once before the step, so both loops cover the same units and no agent marked for
        // removal is looked up by its id.
        List<ItemAgent> walking = itemAgents.FindAll(item => !item.agent.IsMarkedForRemoval);
        foreach (ItemAgent item in walking)
        {
            Vector2 way = target - item.agent.Position;
            // A way of (3, 4) has length 5 and gives (0.6, 0.8) * 5 = (3, 4). The zero branch also
            // keeps a zero vector out of Normalize, which would yield NaN.
            item.agent.PreferredVelocity = way.LengthSquared() > ArrivedSquared ? Vector2.Normalize(way) * Speed : Vector2.Zero;
        }

        Crowd.Shared.TimeStep = Clock.Delta;
        Crowd.Shared.Step();
        // The crowd is flat, so the object keeps its own height.
        foreach (ItemAgent item in walking)
            item.Owner.Position = Crowd.Shared[item.agent.Id].Position.InWorld() with { Y = item.Owner.Position.Y };
    }

    protected override void OnDestroy() => itemAgents.ForEach(item => Crowd.Shared.MarkForRemoval(item.agent));

    private void PickTarget()
    {
        // Without a camera or a hit the previous target stays in force.
        if (Camera.Main is not { } camera || Physics.Cast(camera.ScreenToRay(Input.PointerPosition)) is not { } hit)
            return;

        Log.Information("Hit");
        if (hit.Target.Tag != TagName.GROUND)
            return;

        target = hit.Point.OnGround();
        Log.Information($"Hit Ground: {hit.Point}");
    }
}
