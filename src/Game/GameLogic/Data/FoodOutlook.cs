namespace GameLogic.Data;

/// <summary>
/// Whether the town is short of food: none is left, or it goes faster than it comes in and the store will not last the
/// next day. The pace is taken over a few days, since a recruit pays for a whole person at once.
/// </summary>
public sealed class FoodOutlook
{
    private const int PaceDays = 5;

    private readonly Queue<int> stores = [];
    private bool isRunningOut;
    private bool hasWarned;

    public static int Store => ItemDataProxy.Inst.GetItemNum(ItemID.FOOD);

    public bool IsShort => Store <= 0 || isRunningOut;

    // The food that the store changed by in a day, over the last few days.
    private float DailyChange => stores.Count > 1 ? (float)(stores.Last() - stores.Peek()) / (stores.Count - 1) : 0;

    /// <summary>True once a run, the first time the town is short.</summary>
    public bool TakeFirstWarning()
    {
        if (hasWarned || !IsShort)
            return false;

        hasWarned = true;
        return true;
    }

    internal void Clear()
    {
        stores.Clear();
        (isRunningOut, hasWarned) = (false, false);
    }

    internal void EndDay()
    {
        stores.Enqueue(Store);
        if (stores.Count > PaceDays + 1)
            stores.Dequeue();
        isRunningOut = DailyChange < 0 && Store < -DailyChange;
    }
}
