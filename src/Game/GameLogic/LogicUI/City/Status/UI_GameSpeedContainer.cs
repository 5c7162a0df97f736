namespace GameLogic.LogicUI.City;

/// <summary>The switch that cycles through the game speeds.</summary>
public partial class UI_GameSpeedContainer : IContainer
{
    public List<float> speedList = [];

    private int SavedIndex => speedList.IndexOf(FightDataProxy.Inst.FightSpeed);

    public void InitPanel(object? args) => speedList = App.isDebug ? [1, 1.5f, 3] : [1, 1.5f];

    public void RegistListeners(bool isRegist)
    {
        foreach (Button button in (Button[])[btn_Speed1, btn_Speed2, btn_Speed3])
            this.RegistListener(isRegist, button.Clicked, ChangeSpeed);
    }

    public void Startup() => Apply(Math.Max(0, SavedIndex));

    private void ChangeSpeed() => Apply((SavedIndex + 1) % speedList.Count);

    private void Apply(int index)
    {
        c_Speed.Page = index;
        FightDataProxy.Inst.FightSpeed = speedList[index];
        EcsFightManager.Inst.SpeedGame(speedList[index]);
    }
}
