namespace GameLogic.Dictionary;

/// <summary>The model a unit wears up to a given wave.</summary>
[Domain("fight")]
public sealed record UnitModelBean(int Step, int Model) : ConfigRecord;
