/*
 * One click tries to repair each damaged building in turn, and a building that TownManager turns
 * down is passed over without ending the round.
 */
namespace GameLogic.LogicUI.City;

/// <summary>Mends every damaged building that the town can pay for.</summary>
public partial class UI_CheckRepair : IContainer
{
    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Repair.Clicked, OneKeyRepair);

    private static void OneKeyRepair()
    {
        bool hasRepaired = false;
        foreach (EcsBuildUnitVo unit in UnitVoManager.Inst.Buildings)
        {
            if (!unit.IsDamaged || !TownManager.Inst.RepaireBuild(unit, false))
                continue;

            EcsManager.Inst.ShowPartical(ModelName.BuildRepair, unit.buildPosition, Quaternion.Identity);
            hasRepaired = true;
        }

        // Played once after the loop, however many buildings were mended, and not at all if none
        // was.
        if (hasRepaired)
            SoundUtl.Inst.PlayEffect(SoundName.Repair);
    }
}
