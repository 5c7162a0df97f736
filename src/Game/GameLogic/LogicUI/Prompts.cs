namespace GameLogic.LogicUI;

/// <summary>The questions that a screen asks before it acts.</summary>
internal static class Prompts
{
    public static void Confirm(string question, Action onSure) =>
        MsgUtl.ShowAlert2(LanguageUtl.GetL(LanIds.AlertTitle), question, onSure);

    /// <summary>Plays a video if the player agrees, and calls back only when it earned its reward.</summary>
    public static void OfferVideo(string question, Action onRewarded) =>
        Confirm(question, () => PublisherManager.Inst.PlayRewardVideoAd(isRewarded =>
        {
            if (isRewarded)
                onRewarded();
        }));
}
