namespace GameLogic.Data;

/// <summary>The run's calendar: a day each second of game time, 30 days a month, 12 months a year.</summary>
public sealed class TimeDataProxy : Singleton<TimeDataProxy>, IDataProxy
{
    public const int dayLimit = 30;
    public const int monthLimit = 12;

    private TimeFile timeFile = new();

    /// <summary>Pauses nest: the clock runs while this is 0 or more.</summary>
    private int timeLicence = -1;

    public int day { get; private set; }
    public int month { get; private set; }
    public int year { get; private set; }

    public int GameTime => timeFile.gameTime;

    public bool IsPause => timeLicence < 0;

    public void Init()
    {
        timeFile = this.GetFileData<TimeFile>();
        UpdateTimeCache();
    }

    public void Run() => TimerUtl.Inst.Regist(1, TimerUtl.Forever, TimerRepeat);

    public void PauseTime() => timeLicence--;

    public void RecoverTime() => timeLicence++;

    public void Clear() => timeLicence = 0;

    public void ChangeTime(int gameTime)
    {
        timeFile.gameTime = gameTime;
        UpdateTimeCache();
    }

    /// <summary>The date settles before any notice goes out, so that no listener reads a day past the month's end.</summary>
    internal void TimerRepeat(TimerVO timer)
    {
        if (IsPause)
            return;

        timeFile.gameTime++;
        (int oldMonth, int oldYear) = (month, year);
        UpdateTimeCache();
        this.SendNotice(NoticeEvent.TIME_ONE_DAY);
        if (month != oldMonth)
            this.SendNotice(NoticeEvent.TIME_ONE_MONTH);
        if (year != oldYear)
            this.SendNotice(NoticeEvent.TIME_ONE_YEAR);
    }

    private void UpdateTimeCache()
    {
        int daysPassed = GameTime - 1;
        day = daysPassed % dayLimit + 1;
        month = daysPassed / dayLimit % monthLimit + 1;
        year = daysPassed / (dayLimit * monthLimit);
    }
}
