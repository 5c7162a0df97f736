/*
 * Shows the coin count and runs the video offer as a chain of callbacks: the button opens an
 * alert, its consent plays the video, and the video's end grants the coins.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The coin count, with the offer of more for watching a video.</summary>
public partial class UI_CoinBarContainer : IContainer
{
    /// <summary>
    /// Both the offer's text and the grant read this, so the player gets the number that was
    /// promised.
    /// </summary>
    private static int VideoCoins => ConfigUtl.GetConfig<int>(ConfigIds.VideoCoins);

    public void InitPanel(object? args) => itemBar_2.ShowItemInfo(ItemID.COIN);

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_VideoCoin.Clicked, WatchVideo);

    private static void WatchVideo() => MsgUtl.ShowAlert2(
        LanguageUtl.GetL(LanIds.AlertTitle), LanguageUtl.GetL(LanIds.VideoCoinsOffer, VideoCoins), SureWatchVideo);

    private static void SureWatchVideo() => PublisherManager.Inst.PlayRewardVideoAd(WatchVideoComplete);

    private static void WatchVideoComplete(bool hasReward)
    {
        // A video that ends without a reward grants no coins and is not tracked.
        if (!hasReward)
            return;

        ItemDataProxy.Inst.AddItem(ItemID.COIN, VideoCoins);
        PublisherManager.Inst.TrackEvent(
            PublisherEventName.VideoAddCoin,
            new() { [PublisherEventProperty.maxlevelId] = FightDataProxy.Inst.GetMaxCompleteLevelId() });
    }
}
