namespace GameLogic.Core;

/// <summary>
/// Saves shortly after whatever asks with <see cref="SystemEvent.GAME_SAVE"/>: a grant the player would be sorry to lose.
/// A burst of grants, such as one click that pays and then builds, makes one save, and it sees the whole of the click.
/// </summary>
public sealed class SaveSoon
{
    /// <summary>Real seconds. A frame counts for a tenth of a second at most, so a slow game saves within a second.</summary>
    internal const float DelaySeconds = 0.2f;

    private double? dueAt;

    public bool IsDue => dueAt is { } due && Clock.RealNow >= due;

    public void Request() => dueAt ??= Clock.RealNow + DelaySeconds;

    /// <summary>Called once a frame; saves when a request has waited its time.</summary>
    public void Honour()
    {
        if (!IsDue || !App.inited)
            return;
        dueAt = null;
        DataFileManager.Inst.SaveFile();
    }
}
