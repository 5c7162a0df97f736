namespace GameLogic.Dictionary;

/// <summary>The standing order of a rally point.</summary>
public enum DefendOrder
{
    ATTACK = 0,
    DEFEND = 1,
}
