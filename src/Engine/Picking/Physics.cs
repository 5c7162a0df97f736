/*
 * Tests a ray against each listed box in turn; boxes join the list on waking and leave it when
 * destroyed, so one that isn't running stays listed but is skipped.
 */
namespace Varnholt.Engine;

/// <summary>Casts rays against the colliders of the scene.</summary>
public static class Physics
{
    /// <summary>
    /// Looked up on each use, so the list is that of whichever context is current.
    /// </summary>
    private static List<BoxCollider> Colliders => GameContext.Current.Get<State>().Colliders;

    /// <summary>The nearest hit, if there is one.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.MaxValue) =>
        CastAll(ray, maxDistance) is [RayHit nearest, ..] ? nearest : null;

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float maxDistance = float.MaxValue)
    {
        List<RayHit> hits = [];
        foreach (BoxCollider collider in Colliders)
        {
            // A miss, or a ray that starts inside the box, gives null; a hit exactly at
            // maxDistance counts.
            if (collider.IsRunning && collider.Intersect(ray) is float distance && distance <= maxDistance)
                hits.Add(new RayHit(collider.Owner, ray.At(distance), distance));
        }

        // Cast relies on this order to take the first hit; the sort is unstable, so ties fall in
        // no set order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    internal static void Add(BoxCollider collider) => Colliders.Add(collider);

    internal static void Remove(BoxCollider collider) => Colliders.Remove(collider);

    private sealed class State
    {
        public readonly List<BoxCollider> Colliders = [];
    }
}
