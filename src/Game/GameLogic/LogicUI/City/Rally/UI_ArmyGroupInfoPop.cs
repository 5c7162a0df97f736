namespace GameLogic.LogicUI.City;

/// <summary>A flag over a soldier, to be dragged to where its group should gather. Nothing shows it yet.</summary>
public partial class UI_ArmyGroupInfoPop : IWorldPop
{
    public EcsFightUnitVo? ecsFightUnitVo { get; set; }
    public float showTime { get; set; }
    public float offsetY { get; set; } = WorldAnchor.Lift;

    public void InitPanel(object? args)
    {
        ecsFightUnitVo = args as EcsFightUnitVo;
        img_Flag.Draggable = true;
        img_Flag.DragStarted.Add(OnDragStart);
    }

    public void ShowGroupInfo() => UpdatePosition();

    public void UpdatePosition() => this.FloatOver(ecsFightUnitVo, offsetY);

    private static void OnDragStart(UiEventArgs context) => RallyFlag.StartPlacing(context, null);
}
