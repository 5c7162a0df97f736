using System.Runtime.CompilerServices;

namespace Varnholt.Engine.Navigation;

/// <summary>The velocities that keep an agent clear of one neighbour or one wall.</summary>
/// <remarks>
/// Optimal reciprocal collision avoidance, after van den Berg, Guy, Lin and Manocha (2011). The relative velocities that lead to
/// a collision within the horizon form a cone around the neighbour, its tip rounded off. The shortest change that takes the
/// present relative velocity to the cone's edge is shared between the two, and each keeps to the far side of its half.
/// </remarks>
internal static class VelocityObstacle
{
    private const float Tiny = 1e-12f;

    /// <param name="self">The agent.</param>
    /// <param name="other">Its neighbour.</param>
    /// <param name="perHorizon">One over the time to look ahead.</param>
    /// <param name="perStep">One over the step's length: the time in which an overlap is to be undone.</param>
    /// <param name="parting">1 or -1, opposite for the two: the way to go when they stand on the very same spot.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static HalfPlane Between(
        in NeighbourGrid.Body self, in NeighbourGrid.Body other, float perHorizon, float perStep, int parting)
    {
        float px = other.Position.X - self.Position.X, py = other.Position.Y - self.Position.Y;
        float vx = self.Velocity.X - other.Velocity.X, vy = self.Velocity.Y - other.Velocity.Y;
        float radius = self.Radius + other.Radius;
        float distanceSquared = px * px + py * py, legSquared = distanceSquared - radius * radius;
        float rate = legSquared > 0f ? perHorizon : perStep;

        // w leads from the centre of the rounded tip to the relative velocity.
        float wx = vx - px * rate, wy = vy - py * rate;
        float wSquared = wx * wx + wy * wy, toward = wx * px + wy * py;
        float nx, ny, change;
        if (legSquared <= 0f || (toward < 0f && toward * toward > radius * radius * wSquared))
        {
            float length = MathF.Sqrt(wSquared), scale = 1f / length;
            (nx, ny) = wSquared > Tiny ? (wx * scale, wy * scale) : (0.6f * parting, 0.8f * parting);
            change = radius * rate - length;
        }
        else
        {
            // The outward normal of the side of the cone that the velocity is nearer to.
            float leg = MathF.CopySign(MathF.Sqrt(legSquared), px * wy - py * wx), scale = 1f / distanceSquared;
            (nx, ny) = ((-px * radius - py * leg) * scale, (px * leg - py * radius) * scale);
            change = -(nx * vx + ny * vy);
        }

        return new HalfPlane(nx, ny, nx * self.Velocity.X + ny * self.Velocity.Y + 0.5f * change);
    }

    /// <summary>
    /// A wall does not give way: the agent may close no more than the gap within its horizon. Null when it cannot.
    /// </summary>
    public static HalfPlane? Against(CrowdAgent agent, in AgentState state, Vector2 from, Vector2 to)
    {
        Vector2 span = to - from;
        float along = Math.Clamp(Vector2.Dot(state.Position - from, span) / span.LengthSquared(), 0f, 1f);
        Vector2 away = state.Position - (from + span * along);
        float distance = away.Length();
        float allowedApproach = Math.Max(0f, distance - state.Radius) / agent.TimeHorizon;
        return distance > Tiny && allowedApproach < agent.MaxSpeed
            ? new HalfPlane(away.X / distance, away.Y / distance, -allowedApproach)
            : null;
    }
}
