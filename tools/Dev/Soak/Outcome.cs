namespace Varnholt.Dev.Soak;

/// <summary>What a killed save left: the whole state from before it, the whole new one, or neither.</summary>
internal enum Outcome
{
    Old,
    New,
    Lost,
    Mismatched,
}
