namespace GameLogic.LogicUI.EcsFight;

/// <summary>Asks whether to watch a video, plays it, and calls back only when it earned its reward.</summary>
internal static class VideoOffer
{
    public static void Show(string question, Action onRewarded) => MsgUtl.ShowAlert2(
        LanguageUtl.GetL(LanIds.AlertTitle),
        question,
        () => PublisherManager.Inst.PlayRewardVideoAd(isRewarded =>
        {
            if (isRewarded)
                onRewarded();
        }));
}
