/*
 * Opens and packs up a drawer by switching its page, and fills its one rally point container at
 * startup.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The drawer that holds the controls of the first rally point.</summary>
public partial class UI_ArmyRallyPoints : IContainer
{
    private const int OpenPage = 0;
    private const int PackedPage = 1;
    private const int FirstPoint = 1;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Open.Clicked, OpenOrHide);
        this.RegistListener(isRegist, btn_PackUp.Clicked, OpenOrHide);
    }

    public void Startup() => rallyPointContainer1.ShowRallyPointInfo(FirstPoint);

    /// <summary>
    /// Both buttons share this handler, so the sender decides: btn_Open opens, anything else packs
    /// up.
    /// </summary>
    private void OpenOrHide(UiEventArgs context) => c_State.Page = context.Sender == btn_Open ? OpenPage : PackedPage;
}
