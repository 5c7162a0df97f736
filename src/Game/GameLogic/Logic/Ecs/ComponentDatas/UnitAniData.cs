namespace GameLogic.Logic;

/// <summary>Which clip a unit plays, which it has been asked for, and how long until it stands idle again.</summary>
public struct UnitAniData()
{
    public const int NoClip = -1;

    /// <summary>Seconds after which the current clip gives way to the idle one.</summary>
    public float durTime { get; set; } = 5;
    public float curTime { get; set; }
    public int curAniId { get; set; } = NoClip;
    public int changeAniId { get; set; } = (int)AnimationIds.Idle;

    /// <summary>The most seconds the next clip may take; 0 for no limit.</summary>
    public float limitAniTime { get; set; }
    public bool attEventTriger { get; set; }

    public readonly bool IsOver => curTime >= durTime;

    public readonly bool Plays(AnimationIds clip) => curAniId == (int)clip;
}
