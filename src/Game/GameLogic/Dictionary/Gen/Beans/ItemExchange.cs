namespace GameLogic.Dictionary;

/// <summary>An id and a count in the sample item table.</summary>
[Domain("item")]
public sealed record ItemExchange(int Id, int Num) : ConfigRecord;
