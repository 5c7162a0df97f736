namespace Varnholt.Publisher;

/// <summary>Decides by age and time played whether a player may play.</summary>
public interface IPlayTimeService
{
    /// <summary>A <see cref="PlayTimeCode"/> and a message, on any thread and at any time after <see cref="Start"/>.</summary>
    event Action<int, string?>? Answered;

    void Initialize(PlayTimeOptions options);

    void Start(string unionId);
}
