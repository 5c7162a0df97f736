namespace GameLogic.Data;

/// <summary>
/// Whether the town is short of food: none is left, or what is left lasts only a few days at the town's use. The use is
/// the upkeep that the town pays each day, or what the store has fallen by in a day over the last few, whichever is more,
/// since recruits are paid for at once. A town that was short stays so until its store lasts well beyond the warning.
/// </summary>
public sealed class FoodOutlook
{
    /// <summary>Days of food under which the town is warned: time to build a farm and bring in its first harvest.</summary>
    public const int WarnDays = 20;

    // One harvest's load must not turn the warning off while the store still runs down.
    private const int RecoverDays = 2 * WarnDays;
    private const int PaceDays = 5;

    private readonly Queue<int> stores = [];
    private bool isRunningOut;
    private bool hasWarned;

    public static int Store => ItemDataProxy.Inst.GetItemNum(ItemID.FOOD);

    public bool IsShort => Store <= 0 || isRunningOut;

    /// <summary>The food that the town uses up in a day, as of the end of the last day.</summary>
    public float DailyUse { get; private set; }

    /// <summary>Whole days that the store lasts at that use, or null while the town uses none.</summary>
    public int? DaysLeft => DailyUse > 0 ? (int)(Store / DailyUse) : null;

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
        DailyUse = 0;
        (isRunningOut, hasWarned) = (false, false);
    }

    /// <param name="upkeep">The food that the town paid for its people today.</param>
    internal void EndDay(int upkeep)
    {
        stores.Enqueue(Store);
        if (stores.Count > PaceDays + 1)
            stores.Dequeue();

        DailyUse = MathF.Max(upkeep, -DailyChange);
        int days = isRunningOut ? RecoverDays : WarnDays;
        isRunningOut = DailyUse > 0 && Store < days * DailyUse;
    }
}
