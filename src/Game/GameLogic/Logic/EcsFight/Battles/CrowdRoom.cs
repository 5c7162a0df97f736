namespace GameLogic.Logic;

/// <summary>
/// Keeps the battle's per-frame lists and its pool of effects as large as the largest crowd it has held, so that they
/// grow in the frames where fighters join rather than in whichever later frame first brings more blows or deaths.
/// </summary>
/// <param name="crowd">How many fighters are on the field now.</param>
internal sealed class CrowdRoom(Func<int> crowd, params IGrowsWithCrowd[] growing)
{
    private int largest;

    public void Update()
    {
        int now = crowd();
        if (now <= largest)
            return;

        largest = now;
        foreach (IGrowsWithCrowd system in growing)
            system.MakeRoom(now);
    }
}
