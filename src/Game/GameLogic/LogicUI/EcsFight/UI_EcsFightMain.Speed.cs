/*
 * Lets the player pick the game speed. A click saves the button's speed in FightDataProxy, and
 * ApplySavedSpeed hands it to the battle unless the game is paused. ShowSpeed draws from the saved
 * value, so a choice made during a pause shows at once.
 */
namespace GameLogic.LogicUI.EcsFight;

// The game speed.
public partial class UI_EcsFightMain
{
    private (Button Button, float Speed)[] SpeedButtons => [(btn_Speed1, 1), (btn_Speed2, 2), (btn_Speed3, 3), (btn_Speed5, 5)];

    private void SpeedHandler(UiEventArgs click)
    {
        FightDataProxy.Inst.FightSpeed =
            SpeedButtons.Where(choice => choice.Button == click.Sender).Select(choice => choice.Speed).FirstOrDefault(1);
        ApplySavedSpeed();
    }

    private void ApplySavedSpeed()
    {
        // Whatever paused the game takes the saved speed up when it lets go.
        if (!Battle.isPauseGame)
            Battle.SpeedGame(FightDataProxy.Inst.FightSpeed);
        ShowSpeed();
    }

    private void UpdateSpeedButton()
    {
        btn_Speed2.Visible = FightDataProxy.Inst.GetMaxCompleteLevelId() >= ConfigUtl.GetConfig<int>(ConfigIds.SecondSpeedLevel);
        btn_Speed3.Visible = false;
        ShowSpeed();
    }

    private void ShowSpeed()
    {
        float current = FightDataProxy.Inst.FightSpeed;
        // Speeds 1 and 2 share page 0. The buttons' speeds are whole numbers, which a float holds
        // exactly, so the equality test below is reliable.
        c_Speed.Page = current switch { 5 => 2, 3 => 1, _ => 0 };
        foreach ((Button button, float speed) in SpeedButtons)
            button.Selected = speed == current;
    }
}
