/*
 * Moves a trail by the share of durTime that has passed, and completes when the time is used up.
 * Play runs the first step itself, so the trail is switched on and moved without waiting for the
 * next frame.
 */
using Varnholt.Engine.Rendering;

namespace GameLogic.Logic;

/// <summary>Carries a trail along a projectile's curve.</summary>
public sealed class TrailRenderPlay : EffectPlay<TrailRenderPlay>
{
    public float curTime { get; set; }
    public Vector3 startPos { get; set; }
    public Vector3 halfPos { get; set; }
    public Vector3 endPos { get; set; }
    public bool isNewStart { get; set; }
    public TrailRenderer? trailRenderer { get; set; }

    public void Play(
        string trailName, Vector3 start, Vector3 half, Vector3 end, float durTime, Action<TrailRenderPlay>? completeCall)
    {
        (skillName, this.durTime, this.completeCall) = (trailName, durTime, completeCall);
        (startPos, halfPos, endPos) = (start, half, end);
        curTime = 0;
        isNewStart = true;
        // This step already spends one frame's time: with a durTime of 0.01 s and a frame of 0.02
        // s, the effect completes and its callback runs before Play returns.
        OnUpdate();
    }

    public void UpdateWay() =>
        (trailRenderer?.Owner ?? Owner).Position =
            BezierUtl.CalculateCubicBezierPoint(curTime / durTime, startPos, halfPos, endPos);

    public override void PlayEnd()
    {
        // Emptied before the base call pools the model, so that the next flight does not start
        // with this one's trail.
        trailRenderer?.Enabled = false;
        trailRenderer?.Clear();
        curTime = 0;
        base.PlayEnd();
    }

    protected override void OnWake() => trailRenderer = Owner.GetInTree<TrailRenderer>().FirstOrDefault();

    protected override void OnUpdate()
    {
        if (isNewStart)
        {
            trailRenderer?.Enabled = true;
            isNewStart = false;
        }

        if (durTime < 0)
            return;

        curTime += Clock.Delta;
        UpdateWay();
        if (curTime >= durTime)
            Complete();
    }
}
