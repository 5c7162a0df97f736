/*
 * Opens a list of the current battle's levels, and a click on one hides the list and has
 * FightDataProxy skip to that level.
 */
namespace GameLogic.LogicUI.City;

/// <summary>Lets a tester make any level of the run the next one.</summary>
public partial class UI_FightLevelChoosePanel : IContainer
{
    /// <summary>
    /// Read from the battle at each use; without a battle it is empty and the list has no cells.
    /// </summary>
    private static List<LevelDicVo> Levels => FightDataProxy.Inst.BattleVo?.levelDicVos ?? [];

    public void InitPanel(object? args) => list_Level.RenderCell = UpdateLevelRender;

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Choose.Clicked, ShowChoosePanel);

    private void ShowChoosePanel()
    {
        list_Level.Count = Levels.Count;
        list_Level.Visible = true;
    }

    private void UpdateLevelRender(int index, Widget cell)
    {
        (cell as UI_FightLevelChooseRender)?.ShowLevelInfo(Levels[index]);
        cell.Clicked.Add(ChooseRender);
    }

    private void ChooseRender(UiEventArgs context)
    {
        list_Level.Visible = false;
        // Falls back to 0 when the sender carries no level.
        FightDataProxy.Inst.SkipToLevel((context.Sender as UI_FightLevelChooseRender)?.levelDicVo?.LevelId ?? 0);
    }
}
