/*
 * Throws objects by giving each a launch speed in Fly and moving it in small steps from a
 * repeating timer. Tick advances the listed flights, calls back for those that Advance finds
 * arrived, and then drops them. The settings are shared and read again at each step, so changing
 * them bends flights whose launch speed is already fixed.
 */
namespace GameFrame;

/// <summary>Throws scene objects along a ballistic arc.</summary>
public sealed class GoFlyUtl
{
    private const float ArrivalRadius = 0.5f;

    public float time { get; set; } = 3f;
    public float g { get; set; } = -10f;
    public float timeGap { get; set; } = 0.1f;

    private readonly List<FlyVo> flyList = [];
    private readonly List<int> completeArr = [];

    public void Fly(SceneObject go, Vector3 startPoint, Vector3 endPoint, Action<SceneObject>? call = null)
    {
        // The upward part offsets the fall over the whole flight: with time 3 and g -10 it is 15,
        // so 45 up meets 45 down.
        Vector3 speed = (endPoint - startPoint) / time + Vector3.UnitY * (time * -g / 2);
        go.Position = startPoint;
        flyList.Add(new FlyVo { transform = go, startPoint = startPoint, endPoint = endPoint, call = call, speed = speed });
        TimerUtl.Inst.Regist(timeGap, TimerUtl.Forever, Tick);
    }

    private void Tick(TimerVO timer)
    {
        completeArr.Clear();
        for (int i = 0; i < flyList.Count; i++)
        {
            if (!Advance(flyList[i]))
                continue;
            flyList[i].call?.Invoke(flyList[i].transform);
            completeArr.Add(i);
        }

        // From the back, so that a removal does not shift the indexes still to be removed.
        for (int i = completeArr.Count - 1; i >= 0; i--)
            flyList.RemoveAt(completeArr[i]);
    }

    /// <summary>Moves the flight on by one tick, and says whether it has arrived.</summary>
    private bool Advance(FlyVo flight)
    {
        flight.dTime += timeGap;
        flight.gravity = flight.gravity with { Y = g * flight.dTime };
        flight.transform.Position += flight.speed * timeGap;
        flight.transform.Position += flight.gravity * timeGap;
        if (Vector3.Distance(flight.transform.Position, flight.endPoint) <= ArrivalRadius)
            return true;

        // A long flight steps clean over the arrival radius, so its time ends it.
        bool isOutOfTime = flight.dTime > time - timeGap / 2;
        // Half a step of slack absorbs rounding: with 3 and 0.1 the limit is 2.95, which the 30th
        // step passes.
        if (isOutOfTime)
            flight.transform.Position = flight.endPoint;
        return isOutOfTime;
    }
}
