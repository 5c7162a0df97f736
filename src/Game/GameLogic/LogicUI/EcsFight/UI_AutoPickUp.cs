/*
 * Shows the remaining pick-up time and, after a video, adds to it, picks up the boxes and reports
 * the event.
 */
namespace GameLogic.LogicUI.EcsFight;

/// <summary>The button that shows how long loot is still picked up by itself, and sells more of that time for a video.</summary>
public partial class UI_AutoPickUp
{
    private const int SecondsInMinute = 60;

    private static int SecondsPerVideo => ConfigUtl.GetConfig<int>(ConfigIds.AutoPickupSeconds);

    public void ShowStateInfo()
    {
        float left = FightDataProxy.Inst.AutoPickupTime;
        // Rounded up, so that 0.2 seconds left still reads as 1 and not as 0.
        txt_State.Text = left > 0 ? TextUtl.GetTimeFormat1(MathF.Ceiling(left)) : LanguageUtl.GetL(LanIds.AutoPickupOff);
    }

    /// <summary>
    /// Whole minutes only: 90 seconds per video would be offered as 1.
    /// </summary>
    public void AlertPickUp() =>
        Prompts.OfferVideo(LanguageUtl.GetL(LanIds.AutoPickupOffer, SecondsPerVideo / SecondsInMinute), AddPickUpTime);

    private void AddPickUpTime()
    {
        FightDataProxy fight = FightDataProxy.Inst;
        // Extends what is left: 30 seconds plus 600 would give 630, while a negative remainder
        // counts as 0.
        fight.AutoPickupTime = MathF.Max(0, fight.AutoPickupTime) + SecondsPerVideo;
        ShowStateInfo();
        EcsFightManager.Inst.AutoPickupBox();
        PublisherManager.Inst.TrackEvent(PublisherEventName.VideoAutoPick, new()
        {
            [PublisherEventProperty.levelId] = EcsFightManager.Inst.ecsLevelVo?.levelDicVo.Id ?? 0,
            [PublisherEventProperty.totalLevelTime] = (int)fight.TotalLevelTime,
        });
    }
}
