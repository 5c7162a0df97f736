/*
 * Holds a message's text and the seconds it has left, which its feed counts down.
 */
namespace GameLogic.LogicUI.City;

/// <summary>One message of the notice feed.</summary>
public partial class UI_NoticeMsgAlert : IContainer
{
    public float durTime { get; set; }

    public bool NeedHide => durTime <= 0;

    public void ShowInfo(MsgAlertVo msgAlertVo)
    {
        // Types count from 1 and pages from 0.
        c_Type.Page = msgAlertVo.type - 1;
        txt_Desc.Text = msgAlertVo.content;
    }
}
