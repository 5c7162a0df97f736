namespace GameLogic.LogicUI.GameTop;

/// <summary>The portrait of the player's first general.</summary>
public partial class UI_GeneralAssistant : IContainer
{
    public void InitPanel(object? args)
    {
        if (GeneralDataProxy.Inst.firstGeneralVo is { } general)
            img_Head.Url = ResUtl.GetCommonUrl(general.generalDicVo.HeadIcon);
    }
}
