/*
 * Draws an arrow between two tree nodes and lights it once the prerequisite of the node's first
 * step is met. Join must run before UpdateState, as it stores that step.
 */
using System.Numerics;

namespace GameLogic.LogicUI.EcsTechnology;

/// <summary>The arrow from a prerequisite to the node that it opens, which is beside it or lower down.</summary>
public partial class UI_TechnologyLink
{
    private const int DimPage = 0;
    private const int LitPage = 1;
    private const float Barb = 7;
    private const float Clearance = 2;

    private TechnologyUnlockDicVo firstStep = null!;

    public void Join(UI_EcsTechnologyRender prerequisite, UI_EcsTechnologyRender node)
    {
        firstStep = node.technologyUnlockDicVos[0];
        Vector2[] route = Route(prerequisite, node);
        Vector2 tip = route[^1];
        Vector2 back = Vector2.Normalize(route[^2] - tip) * Barb;
        // For a tip at (50, 98) reached from straight above, back is (0, -7) and side is (7, 0),
        // so the barbs end at (57, 91) and (43, 91).
        var side = new Vector2(-back.Y, back.X);
        path.Points = [.. route, tip + back + side, tip, tip + back - side];
    }

    public void UpdateState() => c_State.Page = firstStep.LacksPrerequisite() ? DimPage : LitPage;

    private static Vector2[] Route(Widget from, Widget to)
    {
        Vector2 start = from.Position + from.Size / 2;
        Vector2 end = to.Position + to.Size / 2;
        float bottom = from.Y + from.Height;
        // A node starting above the other's bottom counts as beside it, and the line stops at its
        // near edge: centre 200 and width 60, approached from the left, end at 168.
        if (to.Y < bottom)
            return [start, end with { X = end.X - MathF.Sign(end.X - start.X) * (to.Width / 2 + Clearance) }];

        // The crossing runs midway between the upper node and the barbs: bottom 100 and top 147
        // give 120.
        float turn = (bottom + to.Y - Barb) / 2;
        Vector2 tip = end with { Y = to.Y - Clearance };
        return start.X == end.X ? [start, tip] : [start, start with { Y = turn }, end with { Y = turn }, tip];
    }
}
