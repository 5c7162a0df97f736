using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.General;

namespace Varnholt.Harness;

// What is done in the windows behind the tabs.
public sealed partial class Hands
{
    private static readonly string[] Windows = [ModuleName.General, ModuleName.EcsFight, ModuleName.EcsTechnology];

    public void Study(TechnologyUnlockDicVo step)
    {
        // PENDING: the tree screen
        ShowTown();
        Player.Wait(1);
        if (ItemDataProxy.Inst.TryPayItems(ItemUtl.ParseIteamBeans(step.Cost), false))
            TechnologyDataProxy.Inst.UnlockTechnology(step.TechId, step.TechLv);
    }

    public void Visit()
    {
        OpenWindow(ModuleName.General, "btn_General");
        Player.Tap("btn_Visit");
        Player.Tap("btn_Get");
    }

    /// <summary>Fills a slot with the best free general, whom the chooser offers first.</summary>
    public void Field(int slot)
    {
        OpenWindow(ModuleName.EcsFight, "btn_Ecs");
        Player.Tap($"EcsFightMain/list_General/{slot}");
        Player.Tap("btn_Select");
    }

    public void Train(GeneralVo general)
    {
        Select(general);
        Player.Tap("GeneralMain/btn_Upgrade");
        Player.Tap("GeneralUpgradePanel/btn_Upgrade");
        Player.Tap("GeneralUpgradePanel/btn_Close");
    }

    public void Equip(GeneralVo general)
    {
        Select(general);
        Player.Tap("btn_AutoEquip");
    }

    private void Select(GeneralVo general)
    {
        OpenWindow(ModuleName.General, "btn_General");
        ListView list = game.MainPanel<UI_GeneralMain>(ModuleName.General).list_General;
        Player.Tap(list.Children.OfType<UI_ComGeneralRender>().First(cell => cell.generalVo == general));
    }

    private void OpenWindow(string module, string tab)
    {
        if (!GameUIManager.Inst.HasOpen(module))
            OpenTab(tab);
    }

    private void OpenTab(string tab)
    {
        Player.Tap($"GameTopMain/{tab}");
        game.Settle();
    }
}
