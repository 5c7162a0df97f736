/*
 * Shows current and greatest population, drawn once at the start and again on each notice of
 * change. A click anywhere on the bar names it in a tip.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>The town's population and its cap.</summary>
public partial class UI_ComIPeopleNumBar : IContainer
{
    public void InitPanel(object? args) => PeopleNumChange();

    public void RegistNotices(bool isRegist) => this.RegistNotice(isRegist, NoticeEvent.PEOPLE_NUM_CHANGE, PeopleNumChange);

    public void RegistListeners(bool isRegist) =>
        this.RegistListener(isRegist, Clicked, () => UI_ComTips.ShowAt(img_Icon, LanguageUtl.GetL(LanIds.PeopleBarName)));

    /// <summary>
    /// Reads both numbers afresh, since the notice carries none.
    /// </summary>
    private void PeopleNumChange() =>
        txt_Num.Text = TextUtl.GetDivideAdd(BuildDataProxy.Inst.currentPeopleNum, BuildDataProxy.Inst.maxPeopleNum);
}
