/*
 * Draws the date at startup and again whenever a game day passes, reading year, month and day from
 * the time proxy.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>The game's date.</summary>
public partial class UI_ComTimeBar : IContainer
{
    public void RegistNotices(bool isRegist) => this.RegistNotice(isRegist, NoticeEvent.TIME_ONE_DAY, ShowTime);

    public void Startup() => ShowTime();

    private void ShowTime()
    {
        TimeDataProxy time = TimeDataProxy.Inst;
        (txt_Year.Text, txt_Month.Text, txt_Day.Text) = ($"{time.year}", $"{time.month}", $"{time.day}");
    }
}
