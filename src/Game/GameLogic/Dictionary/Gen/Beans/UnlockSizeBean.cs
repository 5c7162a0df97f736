namespace GameLogic.Dictionary;

/// <summary>How many copies of a building are allowed from a town size on; below 1 means any number.</summary>
[Domain("build")]
public sealed record UnlockSizeBean(int CitySize, int MaxNum) : ConfigRecord;
