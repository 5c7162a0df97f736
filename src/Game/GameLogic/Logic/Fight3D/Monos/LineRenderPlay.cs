/*
 * Reveals a list of points one at a time on the model's LineRenderer while the inherited countdown
 * runs. Play shows the first two points, and OnUpdate adds another whenever addGap has passed,
 * until all are shown or the time is up.
 */
using Varnholt.Engine.Rendering;

namespace GameLogic.Logic;

/// <summary>A line that grows point by point, as lightning leaps from one victim to the next.</summary>
public sealed class LineRenderPlay : EffectPlay<LineRenderPlay>
{
    public int curPoints { get; set; }
    public float addGap { get; set; } = 0.02f;
    public float curGap { get; set; }
    public List<Vector3> positions { get; set; } = [];
    public LineRenderer? lineRenderer { get; set; }

    public void Play(string skillName, List<Vector3> positions, float durTime, Action<LineRenderPlay>? completeCall)
    {
        (this.skillName, this.positions, this.durTime, this.completeCall) = (skillName, positions, durTime, completeCall);
        curPoints = 2;
        UpdatePoints();
    }

    public void UpdatePoints()
    {
        lineRenderer?.Points.Clear();
        lineRenderer?.Points.AddRange(positions.Take(curPoints));
    }

    protected override void OnWake() => lineRenderer = Owner.GetInTree<LineRenderer>().FirstOrDefault();

    protected override void OnUpdate()
    {
        if (durTime < 0)
            return;

        curGap += Clock.Delta;
        // Adds at most one point a frame and drops the time overshot, so five points at a gap of
        // 0.02 s need three frames that add one, however long a frame is.
        if (curGap >= addGap && curPoints < positions.Count)
        {
            curGap = 0;
            curPoints++;
            UpdatePoints();
        }

        CountDown();
    }
}
