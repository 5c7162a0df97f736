/*
 * Shows the first general, and once the opening animation has ended turns a click on the panel
 * into a closing animation that leads to the city scene.
 */
namespace GameLogic.LogicUI.CreateRole;

/// <summary>The first general says what to do first; a click anywhere enters the town.</summary>
public partial class UI_CreateRoleCompletePanel : IContainer
{
    private bool isHide;

    public void InitPanel(object? args)
    {
        isHide = false;
        generalRender.UpdateGeneralRender(GeneralDataProxy.Inst.firstGeneralVo);
    }

    public void Startup() => t_Show.Play(() => Clicked.Add(CreateRoleComplete));

    public void Reset() => Clicked.Remove(CreateRoleComplete);

    private void CreateRoleComplete()
    {
        if (isHide)
            return;

        // Set before the animation starts, so that further clicks while it plays do not start it
        // again.
        isHide = true;
        t_Close.Play(ChangeScene);
    }

    private void ChangeScene()
    {
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.CreateRole);
        if (PlayerDataProxy.Inst.battleDicVo is { } battle)
            FightDataProxy.Inst.BattleId = battle.Id;
        this.SendNotice(SystemEvent.OPEN_SCENE, SceneName.City);
    }
}
