/*
 * Shows a title and a message, and answers with one of two callbacks. A tap on the mask counts as
 * cancel. Both answers go through Answer, which closes the dialog even when no callback was given.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>The pooled dialog behind every notice and question.</summary>
public partial class UI_AlertPanel : IContainer
{
    public Action? sureCall { get; set; }
    public Action? cancelCall { get; set; }

    public void ShowAlert(string titleStr, string msgStr, Action? sureCall, Action? cancelCall)
    {
        txt_Title.Text = titleStr;
        txt_Info.Text = msgStr;
        (this.sureCall, this.cancelCall) = (sureCall, cancelCall);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Sure.Clicked, SureClick);
        this.RegistListener(isRegist, btn_Cancel.Clicked, CancelClick);
        this.RegistListener(isRegist, img_Mask.Clicked, CancelClick);
    }

    public void Reset() => UIPoolUtl.Inst.ReturnObject(this);

    private void SureClick() => Answer(sureCall);

    private void CancelClick() => Answer(cancelCall);

    private void Answer(Action? call)
    {
        // The callback runs while the dialog is still on its layer; hiding comes after it.
        call?.Invoke();
        this.HideAndRemoveFromParent();
    }
}
