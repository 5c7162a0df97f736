namespace Varnholt.Engine.Storage;

/// <summary>The last save, made as the game closed, did not reach the disk; the one before it stands.</summary>
public sealed class SaveFailedException(Exception cause)
    : Exception($"The latest progress could not be saved ({cause.Message}); the save before it is unharmed.", cause);
