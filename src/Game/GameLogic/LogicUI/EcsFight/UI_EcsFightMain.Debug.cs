/*
 * Holds the test controls of the battle screen: spawning units, skipping ahead in a level,
 * switching avoidance and spawning, and casting a test skill by dragging its icon.
 * InitDebugControls sets up the cell renderers, StartDebugControls fills the unit lists and
 * applies the current debug flag, and RegistDebugListeners connects the buttons to the battle.
 * Aiming is a small cycle of its own: the drag adds two stage listeners, and the release casts the
 * skill and removes them.
 */
using System.Globalization;
using System.Numerics;

namespace GameLogic.LogicUI.EcsFight;

// The controls that only the debug flag shows.
public partial class UI_EcsFightMain
{
    private const TechnologyId TestSkill = (TechnologyId)10004;

    private bool isShowDebug;
    /// <summary>
    /// The last ground point aimed at; it is where the skill lands on release.
    /// </summary>
    private Vector3 hitPoint;
    private List<EcsUnitDicVo> ecsRedUnitDicVos = [];
    private List<EcsUnitDicVo> ecsBlueUnitDicVos = [];

    /// <summary>
    /// Page 0 spawns 1 unit per click, page 1 spawns 10 and any other page 100.
    /// </summary>
    private int SpawnCount => c_SpawnerNum.Page switch { 0 => 1, 1 => 10, _ => 100 };

    private static void RenderUnitName(List<EcsUnitDicVo> units, int row, Widget cell)
    {
        ((Button)cell).Title = units[row].Name;
        cell.Data = row;
    }

    private void InitDebugControls()
    {
        // The lambdas read the fields when a cell is drawn, so they see the lists that
        // StartDebugControls assigns later.
        list_UnitRed.RenderCell = (row, cell) => RenderUnitName(ecsRedUnitDicVos, row, cell);
        list_UnitBlue.RenderCell = (row, cell) => RenderUnitName(ecsBlueUnitDicVos, row, cell);
        img_Skill.Draggable = true;
    }

    private void RegistDebugListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Boss.Clicked, Battle.SkipToBoss);
        this.RegistListener(isRegist, btn_WinLevel.Clicked, Battle.CompleteLevel);
        this.RegistListener(isRegist, btn_Clear.Clicked, Battle.EnemyAllDead);
        this.RegistListener(isRegist, btn_AddRed.Clicked, AddUnits);
        this.RegistListener(isRegist, btn_AddBlue.Clicked, AddUnits);
        this.RegistListener(isRegist, btn_RVo.Clicked, ApplyAvoidanceSwitch);
        this.RegistListener(isRegist, btn_Loop.Clicked, ApplySpawnSwitch);
        this.RegistListener(isRegist, btn_Technology.Clicked, OpenCardChoice);
        this.RegistListener(isRegist, btn_Debug.Clicked, ToggleDebugPanel);
        this.RegistListener(isRegist, img_Skill.DragStarted, StartAiming);
    }

    private void StartDebugControls()
    {
        ecsRedUnitDicVos = DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVosByForceType(ForceType.Red);
        ecsBlueUnitDicVos = DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVosByForceType(ForceType.Blue);
        list_UnitRed.Count = ecsRedUnitDicVos.Count;
        list_UnitBlue.Count = ecsBlueUnitDicVos.Count;
        // Passes the button's present state to the battle, so that the two agree before the first
        // click.
        ApplyAvoidanceSwitch();
        UpdateDebugState();
    }

    private void UpdateDebugState()
    {
        // With the flag off the panel is forced shut; with it on, the panel stays as the player
        // left it.
        if (!App.isDebug)
            ShowDebugPanel(false);
        foreach (Widget control in (Widget[])[btn_Technology, btn_Debug, txt_Exp, testGroup, btn_Speed5, img_Skill])
            control.Visible = App.isDebug;
    }

    private void UpdateDebugFigures()
    {
        txt_Fps.Text = FPSUtl.Inst.fps.ToString("F1", CultureInfo.InvariantCulture);
        txt_UnitNum.Text = Battle.GetUnitTotalNums.ToString(CultureInfo.InvariantCulture);
    }

    private void ToggleDebugPanel() => ShowDebugPanel(!isShowDebug);

    private void ShowDebugPanel(bool isShown)
    {
        isShowDebug = isShown;
        c_Debug.Page = isShown ? 1 : 0;
    }

    /// <summary>
    /// Both add buttons share this handler, and the sender decides the side: btn_AddRed gives red,
    /// anything else blue.
    /// </summary>
    private void AddUnits(UiEventArgs click) =>
        Battle.WaveSpawner.AddUnit(click.Sender == btn_AddRed ? ForceType.Red : ForceType.Blue, SpawnCount, generalVo: null);

    private void ApplyAvoidanceSwitch() => Battle.ShowRvoDebug(btn_RVo.Selected);

    /// <summary>
    /// Reads the button's state instead of flipping a value, so the battle's switch follows what
    /// the button shows.
    /// </summary>
    private void ApplySpawnSwitch() => Battle.WaveSpawner.isPauseSpawner = btn_Loop.Selected;

    private void OpenCardChoice() => this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.CardChoose);

    private void StartAiming(UiEventArgs drag)
    {
        // Suppresses the drag's default handling; from here the stage's pointer events carry the
        // aim until release.
        drag.PreventDefault();
        Stage.PointerMoved.Add(AimTestSkill);
        Stage.PointerReleased.Add(CastTestSkill);
    }

    private void AimTestSkill()
    {
        // Only a hit on an object tagged as ground moves the point and the preview. Over anything
        // else, or without a main camera, the last point stands.
        if (Camera.Main is { } camera
            && Physics.Cast(camera.ScreenToRay(Input.PointerPosition)) is { Target.Tag: TagName.GROUND } hit)
            Battle.PlayerSkills.PreviewSkillArea(hitPoint = hit.Point);
    }

    private void CastTestSkill()
    {
        // Casts the skill at level 1. If the table has no such row nothing is cast, but the aiming
        // still ends below.
        if (DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(TestSkill, 1) is { } skill)
            Battle.EffectShow.ActionSkill(hitPoint, skill);
        StopAiming();
    }

    /// <summary>
    /// Undoes what StartAiming added. If the listeners stayed, later pointer moves would go on
    /// drawing the preview and the next release would cast again.
    /// </summary>
    private void StopAiming()
    {
        Battle.PlayerSkills.HideSkillArea();
        Stage.PointerMoved.Remove(AimTestSkill);
        Stage.PointerReleased.Remove(CastTestSkill);
    }
}
