namespace GameLogic.Data;

/// <summary>What a battle card offers.</summary>
public enum CardType
{
    General,
    Technology,
}
