namespace GameLogic.Core;

/// <summary>
/// Saves soon after anything saved has changed, whoever changed it: a few times a second the files are written into the
/// store's memory, and only a change is written to the disk. A click changes what it changes within one frame, so it makes
/// one save, which sees the whole of it.
/// </summary>
public sealed class SaveSoon
{
    /// <summary>
    /// Real seconds between looks. A frame counts for a tenth of a second at most, so a game of ten frames a second
    /// saves a change within a second.
    /// </summary>
    internal const float LookSeconds = 0.5f;

    /// <summary>After a failed save, the next try waits this long, so that a full disk is not told of twice a second.</summary>
    internal const float RetrySeconds = 10f;

    private double dueAt;

    /// <summary>Called once a frame.</summary>
    public void Honour()
    {
        if (!App.inited || Clock.RealNow < dueAt)
            return;
        dueAt = Clock.RealNow + (DataFileManager.Inst.SaveChanges() ? LookSeconds : RetrySeconds);
    }
}
