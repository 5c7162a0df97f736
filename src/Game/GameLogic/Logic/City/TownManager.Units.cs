/*
 * Gives each building its presence in the scene: a unit record with its model, and a box. The unit
 * is replaced whenever the building is created anew, while the box is held in a dictionary by
 * buildKey until RemoveBuildBox takes it. Removing the unit leaves the box standing, so a caller
 * that wants the building gone must call both.
 */
namespace GameLogic.Logic;

public sealed partial class TownManager
{
    private readonly Dictionary<int, BuildBoxVo> buildBoxVos = [];

    /// <summary>Gives a building its unit record, its model and its box.</summary>
    public EcsBuildUnitVo CreateEcsBuild(BuildVo buildVo, ForceType forceType, bool isShowParticle)
    {
        CreateBuildBox(buildVo);
        var unit = new EcsBuildUnitVo { key = EcsFightManager.Inst.BattleKeys.NextUnitKey(), buildVo = buildVo, forceType = forceType };
        // The unit is registered under its fresh key before its model is asked for.
        UnitVoManager.Inst.AddUnit(unit, buildVo.Center);
        EcsManager.Inst.CreatedModel(unit, buildVo.Center);
        if (isShowParticle)
        {
            EcsManager.Inst.ShowPartical(ModelName.BuildSuc, buildVo.Center, Quaternion.Identity);
            SoundUtl.Inst.PlayEffect(buildVo.IsResourceField ? SoundName.Appear : SoundName.Build);
        }

        if (buildVo.buildId == BuildIds.RallyFlag)
            HumanManager.Inst.BackToRallyPointDefend();

        return unit;
    }

    public void RemoveEcsBuild(EcsBuildUnitVo unit)
    {
        // A resource field goes without particles or sound.
        if (!unit.buildVo.IsResourceField)
        {
            EcsManager.Inst.ShowPartical(ModelName.BuildDestory, unit.buildPosition, Quaternion.Identity);
            SoundUtl.Inst.PlayEffect(SoundName.BuildDestory);
        }

        UnitVoManager.Inst.RemoveUnit(unit.forceType, unit.key);
        EcsManager.Inst.RemoveEcsBuild(unit);
    }

    /// <summary>A field gets a new unit at every step of its growth, and keeps its one box through them all.</summary>
    public void CreateBuildBox(BuildVo buildVo)
    {
        if (buildBoxVos.ContainsKey(buildVo.buildKey))
            return;

        // The box is turned to the building's direction at this moment only; a later turn needs a
        // new box.
        var box = ResUtl.GetBuildBoxModel(buildVo.dicVo.ModelBox)!;
        (box.Position, box.Rotation) = (buildVo.Center, buildVo.GetBuildAngle());
        box.Get<BuildBox>()?.Occupy(buildVo);
        buildBoxVos.Add(buildVo.buildKey, new BuildBoxVo(buildVo.buildKey, box));
    }

    public void RemoveBuildBox(BuildVo buildVo)
    {
        // A building without a box passes quietly, and a rally flag still has the army regather.
        if (buildBoxVos.Remove(buildVo.buildKey, out var box))
            box.buildBox.Destroy();

        if (buildVo.buildId == BuildIds.RallyFlag)
            HumanManager.Inst.ArmyRefreshRallyPoint(HumanManager.RegatherDelay);
    }

    private static ForceType ForceOf(BuildVo buildVo) => buildVo.IsResourceField ? ForceType.None : ForceType.Red;
}
