namespace GameFrame;

/// <summary>The contents of the "LogConfig" asset.</summary>
public sealed class LogConfig
{
    public bool Log = true;
    public bool LogWarning = true;
    public bool LogError = true;
    public bool LogFramework = true;
}
