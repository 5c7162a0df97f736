namespace GameLogic.LogicUI.City;

/// <summary>Lets queued entries out one at a time and stacks the latest few upward from the bottom of a panel.</summary>
/// <param name="step">The vertical distance between two of the stack.</param>
/// <param name="make">Takes a pop from the pool, fills it and gives it its place and its life.</param>
/// <param name="age">Takes seconds off a pop's life and returns what is left.</param>
/// <param name="absorb">Adds an entry to the latest pop when it is of the same kind, so that equal pops do not pile up.</param>
internal sealed class PopFeed<TEntry, TPop>(
    Panel owner, float step, Func<TEntry, TPop> make, Func<TPop, float, float> age, Func<TPop, TEntry, bool>? absorb = null)
    where TPop : Widget
{
    private const int MostShown = 3;
    private const float GapTime = 0.1f;
    private const float SlideTime = 0.2f;

    private readonly List<TPop> shown = [];
    private float popGapTime;

    public Queue<TEntry> Waiting { get; } = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<TPop> Shown => shown;

    public void Tick(float deltaTime)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (age(shown[i], deltaTime) <= 0)
                Drop(i);
        }

        KeepLatest(MostShown);
        if (popGapTime > 0)
            popGapTime -= deltaTime;
        if (popGapTime > 0)
            return;

        popGapTime = GapTime;
        if (!Waiting.TryDequeue(out TEntry? entry) || (shown.Count > 0 && absorb?.Invoke(shown[^1], entry) == true))
            return;

        shown.Add(owner.AddChild(make(entry)));
        UpdatePopsPosition();
    }

    public void Clear()
    {
        KeepLatest(0);
        Waiting.Clear();
        popGapTime = 0;
    }

    private void UpdatePopsPosition()
    {
        for (int i = 0; i < shown.Count; i++)
        {
            Tween.StopAll(shown[i]);
            shown[i].TweenY(owner.Height - step * (shown.Count - i) - shown[i].Height, SlideTime);
        }
    }

    private void KeepLatest(int count)
    {
        while (shown.Count > count)
            Drop(0);
    }

    private void Drop(int index)
    {
        Tween.StopAll(shown[index]);
        PopPool.Return(shown[index]);
        shown.RemoveAt(index);
    }
}
