/*
 * Holds one message and the time it has left: the feed takes time off with TimeTick and drops the
 * notice once NeedHide is true.
 */
namespace GameLogic.LogicUI.GameTop;

/// <summary>One line of the message feed.</summary>
public partial class UI_MsgNotice : IContainer
{
    private const float Lifetime = 4f;

    private float showTime;

    public void InitPanel(object? args) => (txt_Msg.Text, showTime) = ($"{args}", Lifetime);

    public void TimeTick(float durTime) => showTime -= durTime;

    public bool NeedHide() => showTime <= 0f;
}
