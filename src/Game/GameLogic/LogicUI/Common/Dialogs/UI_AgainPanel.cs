namespace GameLogic.LogicUI.Common;

/// <summary>Asks before a new run is started, and offers a video that doubles the points of the old one.</summary>
public partial class UI_AgainPanel : IContainer
{
    /// <summary>Is told whether the video paid out, and closes the dialog.</summary>
    public Action<bool>? sureCall { get; set; }

    // What the layout says is lost with every run; a run's own losses come after it.
    private string? runLoss;

    public void ShowPanelInfo(int point, Action<bool>? sureCall)
    {
        txt_Title.Text = LanguageUtl.GetL(LanIds.AlertTitle);
        txt_Info.Text = LanguageUtl.GetL(LanIds.TalentPointsOffer, point);
        this.sureCall = sureCall;
        btn_AD.Enabled = point > 0;
        runLoss ??= txt_Warning.Text;
        txt_Warning.Text = DroppedExpeditions.Below(runLoss);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Cancel.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Sure.Clicked, SureHandler);
        this.RegistListener(isRegist, btn_AD.Clicked, WatchVideo);
    }

    // A video may answer long after the dialog has closed, and must not end a second run then.
    public void Reset() => sureCall = null;

    private void SureHandler() => sureCall?.Invoke(false);

    private void WatchVideo() => PublisherManager.Inst.PlayRewardVideoAd(WatchVideoComplete);

    private void WatchVideoComplete(bool hasReward)
    {
        if (hasReward)
            sureCall?.Invoke(true);
    }
}
