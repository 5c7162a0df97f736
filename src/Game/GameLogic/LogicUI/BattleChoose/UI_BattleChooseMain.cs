/*
 * Lists one cell for each row of the battle table and opens the talent panel from the book button.
 * The panel is created on the first click and kept in naturalChoosePanel, so later clicks add and
 * show the same instance again.
 */
namespace GameLogic.LogicUI.BattleChoose;

/// <summary>Lists the scenarios, and leads to the talent book.</summary>
public partial class UI_BattleChooseMain : IContainer
{
    private UI_NaturalChoosePanel? naturalChoosePanel;

    private static IReadOnlyList<BattleDicVo> Scenarios => DicManager.Inst.BattleDicTable.DataList;

    public void InitPanel(object? args) => list_Battle.RenderCell = UpdateBattleRender;

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Book.Clicked, ShowBook);

    public void Startup() => list_Battle.Count = Scenarios.Count;

    private static void UpdateBattleRender(int index, Widget item) =>
        ((UI_BattleChooseRender)item).ShowBattleInfo(Scenarios[index]);

    private void ShowBook()
    {
        naturalChoosePanel ??= UI_NaturalChoosePanel.CreateInstance();
        naturalChoosePanel.FillScreen();
        AddChild(naturalChoosePanel).Show();
    }
}
