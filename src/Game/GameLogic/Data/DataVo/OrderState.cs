namespace GameLogic.Data;

/// <summary>Whether a slot of the order board is empty or holds an open order.</summary>
public enum OrderState
{
    Wait,
    Runing,
}
