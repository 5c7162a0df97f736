/*
 * Shows the formation as a list of slots and lets the player change a slot's general between
 * levels. A click in ChooseGeneral stores the slot's index in formationIndex and opens the choice
 * panel, whose answer GeneralSelectCall applies to that index. The two unit handlers refresh the
 * troop figures of slots already shown.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsFight;

// The formation slots.
public partial class UI_EcsFightMain
{
    private const int NoSlot = -1;

    private UI_ComGeneralChoosePanel? generalChoosePanel;
    private int formationIndex = NoSlot;

    private IEnumerable<UI_EcsFightUnit> Slots => list_General.Children.OfType<UI_EcsFightUnit>();

    private void RenderSlot(int row, Widget cell)
    {
        ((UI_EcsFightUnit)cell).UpdateGeneralVo(row, Battle.Formation.GetGeneralVoByIndex(row));
        cell.Clicked.Add(ChooseGeneral);
    }

    private void ChooseGeneral(UiEventArgs click)
    {
        // In this pattern unlock: false means an open slot; a click on a locked one, or during a
        // level, is ignored.
        if (Battle.isRunning || click.Sender is not UI_EcsFightUnit { unlock: false } slot)
            return;

        formationIndex = slot.formationIndex;
        generalChoosePanel ??= UI_ComGeneralChoosePanel.CreateInstance();
        generalChoosePanel.Offer(
            Battle.Formation.GetFreeGenerals(), slot.ecsGeneralVo?.generalVo, GeneralSelectCall, ModuleLayerType.window2);
    }

    private void GeneralSelectCall(GeneralVo? general)
    {
        // Each answer spends the index, so a second one without a new click changes nothing.
        if (formationIndex < 0)
            return;

        Battle.Formation.ChangeFormationGeneral(formationIndex, general);
        formationIndex = NoSlot;
        list_General.Count = Battle.Formation.Entries.Count;
    }

    private void GeneralUnitSpawner()
    {
        foreach (UI_EcsFightUnit slot in Slots)
            slot.UpdateUnitNum();
    }

    private void GeneralUnitChange(int generalId)
    {
        foreach (UI_EcsFightUnit slot in Slots.Where(slot => slot.IsGeneral(generalId)))
            slot.UpdateUnitNum();
    }
}
