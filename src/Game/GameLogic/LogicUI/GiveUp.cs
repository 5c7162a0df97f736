namespace GameLogic.LogicUI;

/// <summary>
/// The player ending the run of their own will. The rules count it as a loss; the result panels, which hear of the loss
/// while it is being made, tell the player that it was their own choice and no defeat.
/// </summary>
public sealed class GiveUp : Singleton<GiveUp>
{
    /// <summary>Whether the loss now being told is the player's own choice.</summary>
    public bool IsChosen { get; private set; }

    public void Make(Action loss)
    {
        IsChosen = true;
        try
        {
            loss();
        }
        finally
        {
            IsChosen = false;
        }
    }
}
