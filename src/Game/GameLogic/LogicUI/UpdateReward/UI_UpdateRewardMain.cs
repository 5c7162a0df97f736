/*
 * Tells the player about the gift and grants it when OK is tapped. Startup picks the amounts from
 * hasDeleteReward, and ClosePanel pays out those same fields, so the text and the payment agree.
 */
namespace GameLogic.LogicUI.UpdateReward;

/// <summary>The gift after an update, which is larger when the update cost the player a saved run.</summary>
public partial class UI_UpdateRewardMain : IContainer
{
    private const int UpdateCoins = 100;
    private const int WipeCoins = 1000;
    private const int WipePickUpMinutes = 30;
    private const int SecondsInMinute = 60;

    private int rewardNum;
    private int autoPickTime;

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Ok.Clicked, ClosePanel);

    public void Startup()
    {
        bool wasWiped = PlayerDataProxy.Inst.hasDeleteReward;
        (rewardNum, autoPickTime) = wasWiped ? (WipeCoins, WipePickUpMinutes) : (UpdateCoins, 0);
        txt_Notice.Text = wasWiped
            ? LanguageUtl.GetL(LanIds.ResetNotice, LanguageUtl.GetL(LanIds.ResetReward, rewardNum, autoPickTime))
            : LanguageUtl.GetL(LanIds.UpdateNotice, $"{LanguageUtl.GetL(LanIds.Coin)} x{rewardNum}");
    }

    private void ClosePanel()
    {
        // Grant receives seconds: 30 minutes become 1800, and an ordinary update passes 0.
        // Clearing hasUpdateReward afterwards marks the gift as handed out.
        Compensation.Grant(rewardNum, autoPickTime * SecondsInMinute);
        PlayerDataProxy.Inst.hasUpdateReward = false;
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.UpdateReward);
    }
}
