namespace GameLogic.Logic;

/// <summary>Something that acts at its start and then once every interval until its ticks run out.</summary>
public abstract class TickingVo
{
    public int key { get; set; }
    public bool activate { get; set; }
    public float durTime { get; set; }
    public float gapTime { get; set; }
    public int effectNum { get; set; }

    /// <summary>True when the start is still to be run.</summary>
    public bool TryActivate()
    {
        var isDue = !activate;
        activate = true;
        return isDue;
    }

    /// <summary>Gathers time and uses up a tick when one is due, at most one a call.</summary>
    public bool TryTick(float deltaTime)
    {
        durTime += deltaTime;
        if (durTime < gapTime)
            return false;

        durTime -= gapTime;
        effectNum--;
        return true;
    }
}
