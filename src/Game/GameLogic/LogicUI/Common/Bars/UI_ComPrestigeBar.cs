namespace GameLogic.LogicUI.Common;

/// <summary>The reward points of the running battle.</summary>
public partial class UI_ComPrestigeBar : IContainer
{
    private int lastPrestige;

    public void InitPanel(object? args) => UpdateValue();

    // The whole pill answers, not only its icon: it looks like one control.
    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, Clicked, ShowItemTips);

    public void UpdateValue()
    {
        if (FightDataProxy.Inst.BattleVo is not { rewardPoint: int value })
            return;

        txt_Num.Text = $"{value}";
        if (lastPrestige < value)
            t_Get.Play();
        lastPrestige = value;
    }

    private void ShowItemTips() => UI_ComTips.ShowAt(img_Icon, LanguageUtl.GetL(LanIds.RewardPointTip));
}
