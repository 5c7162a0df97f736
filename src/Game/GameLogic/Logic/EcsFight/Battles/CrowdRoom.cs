namespace GameLogic.Logic;

/// <summary>
/// Keeps the battle's per-frame lists and its pool of effects as large as the largest crowd it has held, so that they
/// grow in the frames where fighters join rather than in whichever later frame first brings more blows or deaths.
/// </summary>
public sealed class CrowdRoom(Battle battle)
{
    private int largest;

    public void Update()
    {
        int crowd = battle.RedUnits.Count + battle.BlueUnits.Count;
        if (crowd <= largest)
            return;

        largest = crowd;
        battle.Attacks.MakeRoom(crowd);
        battle.Effects.MakeRoom(crowd);
        battle.Hits.MakeRoom(crowd);
        battle.Queues.MakeRoom(crowd);
    }
}
