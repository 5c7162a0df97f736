namespace GameLogic.LogicUI.City;

/// <summary>The switch that cycles through the game speeds.</summary>
public partial class UI_GameSpeedContainer : IContainer
{
    public List<float> speedList { get; set; } = [];

    private int SavedIndex => speedList.IndexOf(FightDataProxy.Inst.FightSpeed);

    private Button[] Buttons => [btn_Speed1, btn_Speed2, btn_Speed3];

    public void InitPanel(object? args) => speedList = App.isDebug ? [1, 1.5f, 3] : [1, 1.5f];

    public void RegistListeners(bool isRegist)
    {
        foreach (Button button in Buttons)
            this.RegistListener(isRegist, button.Clicked, ChangeSpeed);
    }

    public void Startup() => Apply(Math.Max(0, SavedIndex));

    /// <summary>The battle screen has speeds of its own, and the switch must not deny one of those.</summary>
    public void ShowSpeed()
    {
        c_Speed.Page = Math.Max(0, SavedIndex);
        Buttons[c_Speed.Page].Title = $"×{FightDataProxy.Inst.FightSpeed}";
    }

    private void ChangeSpeed() => Apply((SavedIndex + 1) % speedList.Count);

    private void Apply(int index)
    {
        FightDataProxy.Inst.FightSpeed = speedList[index];
        EcsFightManager.Inst.SpeedGame(speedList[index]);
        ShowSpeed();
    }
}
