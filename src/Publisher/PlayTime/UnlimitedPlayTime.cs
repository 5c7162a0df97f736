/*
 * Answers during the call to Start itself, so a listener must subscribe to Answered before that.
 */
namespace Varnholt.Publisher;

/// <summary>Lets everybody play.</summary>
public sealed class UnlimitedPlayTime : IPlayTimeService
{
    public event Action<int, string?>? Answered;

    public void Initialize(PlayTimeOptions options)
    {
    }

    public void Start(string unionId) => Answered?.Invoke(PlayTimeCode.MayPlay, null);
}
