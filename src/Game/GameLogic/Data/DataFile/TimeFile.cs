namespace GameLogic.Data;

/// <summary>The day of the run, counted from 1.</summary>
public sealed class TimeFile : DataFile<TimeFile>
{
    public int gameTime = 1;
}
