namespace GameLogic.Logic;

/// <summary>Something that acts at its start and then once every interval until its ticks run out.</summary>
public abstract class TickingVo
{
    public int key;
    public bool activate;
    public float durTime;
    public float gapTime;
    public int effectNum;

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
