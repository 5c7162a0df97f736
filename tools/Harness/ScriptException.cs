namespace Varnholt.Harness;

/// <summary>The scripted player could not do what a player is expected to be able to do.</summary>
public sealed class ScriptException(string message) : Exception(message);
