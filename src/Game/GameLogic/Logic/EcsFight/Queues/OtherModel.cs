namespace GameLogic.Logic;

/// <summary>Places in the entity world's list of other models that the battle asks for.</summary>
internal static class OtherModel
{
    public const int Chest = 0;
    public const int Coin = 1;
    public const int Arrow = 3;
    public const int MagicBolt = 5;
    public const int VolleyArrow = 6;
    public const int Boulder = 7;

    /// <summary>The four buff boxes follow in the order of their technologies.</summary>
    public const int FirstBuff = 8;
}
