/*
 * Gives a tester buttons that act on the running battle through EcsFightManager and its
 * WaveSpawner. Startup loads the unit rows of both forces and sizes the lists; a click on a blue
 * unit's cell spawns that unit, while the two add buttons name only a force. Each spawn takes its
 * number from BatchSize at the moment of the click.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The tester's controls over a battle: spawn, kill, skip and pause.</summary>
public partial class UI_FightDebugContainer : IContainer
{
    public List<EcsUnitDicVo> ecsRedUnitDicVos { get; set; } = [];
    public List<EcsUnitDicVo> ecsBlueUnitDicVos { get; set; } = [];

    private static EcsFightManager Fight => EcsFightManager.Inst;

    /// <summary>
    /// Page 0 spawns 1 unit, page 1 spawns 10, and any other page 100.
    /// </summary>
    private int BatchSize => c_SpawnerNum.Page switch
    {
        0 => 1,
        1 => 10,
        _ => 100,
    };

    public void InitPanel(object? args) => list_UnitBlue.RenderCell = UpdateUnitRender;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Boss.Clicked, Fight.SkipToBoss);
        this.RegistListener(isRegist, btn_AddRed.Clicked, AddRandomUnits);
        this.RegistListener(isRegist, btn_AddBlue.Clicked, AddRandomUnits);
        this.RegistListener(isRegist, btn_RVo.Clicked, SwitchRvoDebug);
        this.RegistListener(isRegist, btn_Loop.Clicked, SwitchSpawner);
        this.RegistListener(isRegist, btn_Clear.Clicked, Fight.EnemyAllDead);
        this.RegistListener(isRegist, btn_Clear2.Clicked, Fight.SelfAllDead);
        this.RegistListener(isRegist, btn_Technology.Clicked, OpenCardChoose);
        this.RegistListener(isRegist, btn_Close.Clicked, ClosePanel);
    }

    public void Startup()
    {
        EcsUnitDicTable table = DicManager.Inst.EcsUnitDicTable;
        ecsRedUnitDicVos = table.GetEcsUnitDicVosByForceType(ForceType.Red);
        ecsBlueUnitDicVos = table.GetEcsUnitDicVosByForceType(ForceType.Blue);
        list_UnitRed.Count = ecsRedUnitDicVos.Count;
        // Set after the rows are stored, because UpdateUnitRender indexes into ecsBlueUnitDicVos.
        list_UnitBlue.Count = ecsBlueUnitDicVos.Count;
    }

    private void UpdateUnitRender(int index, Widget cell)
    {
        ((Button)cell).Title = ecsBlueUnitDicVos[index].Name;
        // The id travels on the cell, so a single handler can serve the whole list and read it
        // from the sender.
        cell.Data = ecsBlueUnitDicVos[index].Id;
        cell.Clicked.Add(AddBlueUnitById);
    }

    private void AddBlueUnitById(UiEventArgs context) =>
        Fight.WaveSpawner.AddUnit(ForceType.Blue, BatchSize, (UnitId)((Widget)context.Sender).Data!);

    /// <summary>
    /// Serves both add buttons: the sender decides the force, and null is passed in place of a unit
    /// id.
    /// </summary>
    private void AddRandomUnits(UiEventArgs context) =>
        Fight.WaveSpawner.AddUnit(context.Sender == btn_AddRed ? ForceType.Red : ForceType.Blue, BatchSize, null);

    private void SwitchRvoDebug() => Fight.ShowRvoDebug(btn_RVo.Selected);

    /// <summary>
    /// The button's selected state means paused, so deselecting it lets the spawner go on.
    /// </summary>
    private void SwitchSpawner() => Fight.WaveSpawner.isPauseSpawner = btn_Loop.Selected;

    private void OpenCardChoose() => this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.CardChoose);

    private void ClosePanel() => this.HideAndRemoveFromParent();
}
