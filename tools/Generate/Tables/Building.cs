namespace Varnholt.Generate.Tables;

/// <summary>Everything about one kind of building, from which its row, its level row and its formulas follow.</summary>
internal sealed record Building(BuildId Id, string Name, string Model, BuildGridType Footprint, string Description)
{
    public BuildType Type { get; init; }
    public ItemBean[] Cost { get; init; } = [];

    /// <summary>The share of the cost that each standing copy adds to the next.</summary>
    public double CostGrowth { get; init; } = 0.2;

    /// <summary>Copies allowed at each town size, from the smallest on; 0 is any number.</summary>
    public int[] Limits { get; init; } = [0];

    public TechnologyId Needs { get; init; } = TechIds.None;
    public float Hp { get; init; } = 400;
    public bool HasCard { get; init; } = true;
    public bool IsTarget { get; init; } = true;
    public bool KeepsStreet { get; init; } = true;
    public bool IsWalkable { get; init; }
    public Crew? Staff { get; init; }
    public Recipe? Makes { get; init; }
    public Weapon? Shoots { get; init; }
    public BuildResType Yields { get; init; }

    /// <summary>Seconds of each growth stage; only the last one bears the harvest.</summary>
    public int[] Stages { get; init; } = [];

    public int Harvest { get; init; }

    public string Picture => "build_" + Model;

    public IEnumerable<string> Models => Stages.Length == 0 ? [Model] : Stages.Select((_, stage) => $"{Model}_{stage + 1}");

    public sealed record Crew(UnitId Unit, int Size, int Seconds, params ItemBean[] Cost);

    public sealed record Recipe(ItemBean[] Inputs, ItemBean[] Outputs, int Seconds);

    public sealed record Weapon(float Attack, float Interval, float Range, int Targets = 1);
}
