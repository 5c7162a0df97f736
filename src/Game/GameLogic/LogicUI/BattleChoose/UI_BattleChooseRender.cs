/*
 * Shows a scenario and, when its start button is clicked, stores that scenario in PlayerDataProxy
 * and then starts a new game.
 */
namespace GameLogic.LogicUI.BattleChoose;

/// <summary>One scenario, under a picture of its map.</summary>
public partial class UI_BattleChooseRender
{
    private BattleDicVo? battleDicVo;

    public void ShowBattleInfo(BattleDicVo scenario)
    {
        battleDicVo = scenario;
        txt_Name.Text = scenario.Name;
        txt_Desc.Text = scenario.Desc;
        // A MapId of 3 gives the picture name choose_map_3.
        img_Scene.Url = ResUtl.GetUrl(nameof(BattleChoose), $"choose_map_{(int)scenario.MapId}");
        btn_Start.Clicked.Add(StartNewGame);
    }

    private void StartNewGame()
    {
        PlayerDataProxy.Inst.battleDicVo = battleDicVo;
        GameManager.Inst.NewGame();
    }
}
