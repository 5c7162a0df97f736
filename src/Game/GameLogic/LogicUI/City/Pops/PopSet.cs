/*
 * Keeps one pooled pop per integer key on a layer. FindOrMake returns the pop under the key, or
 * takes one from PopPool, shows it and adds it to the layer; RemoveAll and Clear go through
 * Remove, which retires the pop.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The pops of one kind on a layer, at most one for each key.</summary>
public sealed class PopSet<T>(Container layer, string url, bool isTouchable = false) where T : Panel, IWorldPop
{
    private readonly Dictionary<int, T> pops = [];

    public int Count => pops.Count;

    public Dictionary<int, T>.ValueCollection.Enumerator GetEnumerator() => pops.Values.GetEnumerator();

    public T? Find(int key) => pops.GetValueOrDefault(key);

    /// <param name="args">What a new pop is shown with.</param>
    public T FindOrMake(int key, object? args = null)
    {
        // A pop already under the key comes back as it is and args is ignored, so callers refresh
        // its content themselves.
        if (pops.TryGetValue(key, out T? pop))
            return pop;

        pops[key] = pop = PopPool.Take<T>(url);
        pop.Touchable = isTouchable;
        pop.Show(args);
        return layer.AddChild(pop);
    }

    public void Remove(int key)
    {
        if (pops.Remove(key, out T? pop))
            PopPool.Retire(pop);
    }

    public void RemoveAll(Predicate<T> isDone)
    {
        // Dictionary allows Remove during enumeration; an isDone that added a key would break the
        // loop.
        foreach ((int key, T pop) in pops)
        {
            if (isDone(pop))
                Remove(key);
        }
    }

    public void Clear() => RemoveAll(static _ => true);

    public void UpdatePositions()
    {
        foreach (T pop in pops.Values)
            pop.UpdatePosition();
    }
}
