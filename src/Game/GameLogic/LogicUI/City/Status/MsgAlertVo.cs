namespace GameLogic.LogicUI.City;

/// <summary>One message waiting for its turn in the notice feed.</summary>
public sealed record MsgAlertVo(int type, string content)
{
    public const int BuildDestroyed = 1;
    public const int LevelStarted = 2;
    public const int LevelWon = 3;
}
