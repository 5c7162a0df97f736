using System.Globalization;

namespace Varnholt.Generate.Tables;

/// <summary>A technology with one value for each of its levels. In its text, {0} and {1} stand for the two values.</summary>
internal sealed record Technology(TechnologyId Id, string Name, string Picture, string Text, params int[] Values)
{
    public TechnologyType Type { get; init; } = TechnologyType.Other;
    public int SecondValue { get; init; }
    public SkillEffectType Effect { get; init; }
    public UnitType Target { get; init; } = UnitTypes.Any;

    /// <summary>What a value is multiplied by to give the number the player reads.</summary>
    public double ShownAs { get; init; } = 1;

    /// <summary>The card that must have been chosen before this one is offered.</summary>
    public TechnologyId AfterCard { get; init; } = TechIds.None;

    /// <summary>The steps that unlock its levels in the tree or the talent book.</summary>
    public TechnologyUnlockDicVo[] Steps { get; init; } = [];

    public TechnologyDicVo Row => new(
        Id, Name, Type, Values.Length, NeedUnlock: Type == TechnologyType.DanJu && Steps.Length > 0, ChooseGroup: 0, (int)Target,
        Effect, AddType: 0, Picture);

    public IEnumerable<TechnologyLevelDicVo> Levels => Values.Select((value, index) => new TechnologyLevelDicVo(
        RowId(index + 1), Id, index + 1, value, SecondValue, Describe(value), LimitType: AfterCard == TechIds.None ? 0 : 1,
        (int)AfterCard));

    public int RowId(int level) => (int)Id * 100 + level;

    // Naming the buildings here keeps a node's text true whenever a building changes its requirement.
    private string Describe(int value)
    {
        var opens = string.Join('、', Buildings.All.Where(building => building.Needs == Id).Select(building => building.Name));
        var effect = string.Format(CultureInfo.InvariantCulture, Text, Math.Round(value * ShownAs, 1), SecondValue);
        return opens.Length == 0 ? effect : $"解锁{opens}。{effect}";
    }
}
