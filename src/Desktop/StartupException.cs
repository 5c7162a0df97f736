namespace Varnholt.Desktop;

/// <summary>Something the machine lacks. The message is written for the player and is all they are shown.</summary>
public sealed class StartupException(string message) : Exception(message);
