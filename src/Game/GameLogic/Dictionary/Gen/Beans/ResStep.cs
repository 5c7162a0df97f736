namespace GameLogic.Dictionary;

/// <summary>One growth step of a resource field.</summary>
[Domain("build")]
public sealed record ResStep(int GrowTime, int Produce, int ModelIndex) : ConfigRecord;
