namespace GameLogic.Logic;

/// <summary>The simulation's way into what is drawn: queues for the entity world, and pooled one-off effects.</summary>
public sealed partial class EcsManager : MonoSingleton<EcsManager>
{
    private static readonly Quaternion FacingSouth = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public List<EcsBirthUnitVo> waitBirthUnitVos { get; } = [];
    public List<EcsBirthUnitVo> waitBirthBuildVos { get; } = [];
    public List<EcsBuildUnitVo> waitRemoveBuildVos { get; } = [];
    public List<IEcsUnitVo> waitPlayAttackAniUnit { get; } = [];

    public void CreatedModel(IEcsUnitVo ecsUnitVo, Vector3 birthPosition)
    {
        var birth =
            new EcsBirthUnitVo { key = ecsUnitVo.GetKey(), forceType = ecsUnitVo.GetForceType(), birthPos = birthPosition };
        if (ecsUnitVo is EcsFightUnitVo unit)
        {
            waitBirthUnitVos.Add(birth with
            {
                modelIndex = ModelOf(unit),
                scale = unit.ecsUnitDicVo.ModelScale,
                rotation = unit.IsRed() ? Quaternion.Identity : FacingSouth,
            });
        }
        else if (ecsUnitVo is EcsBuildUnitVo { buildVo: var build })
        {
            waitBirthBuildVos.Add(birth with { modelIndex = ModelOf(build), scale = 1, rotation = build.GetBuildAngle() });
        }
    }

    public void RemoveEcsBuild(EcsBuildUnitVo ecsBuildUnitVo)
    {
        // Removals are served before births, so a model still waiting to be born would stay for ever.
        waitBirthBuildVos.RemoveAll(birth => birth.key == ecsBuildUnitVo.key);
        waitRemoveBuildVos.Add(ecsBuildUnitVo);
    }

    public void PlayAttack(IEcsUnitVo ecsUnitVo) => waitPlayAttackAniUnit.Add(ecsUnitVo);

    /// <summary>Takes everything of the run off the screen: effects, models, and whatever was queued to become one.</summary>
    public void Clear()
    {
        EndEffects();
        waitBirthUnitVos.Clear();
        waitBirthBuildVos.Clear();
        waitRemoveBuildVos.Clear();
        waitPlayAttackAniUnit.Clear();
        EcsWorld.Current?.RemoveModels();
    }

    private static int ModelOf(BuildVo build) =>
        build.dicVo.BuildType == BuildType.ZI_YUAN ? build.resStepVo!.resStep.ModelIndex : build.dicVo.ModelIndex;

    private static int ModelOf(EcsFightUnitVo unit)
    {
        var row = unit.ecsUnitDicVo;
        if (row.Models.Count == 0)
            return unit.GetGeneralVo()?.generalDicVo.Model ?? row.Model;

        var step = EcsFightManager.Inst.ecsLevelVo?.curStep ?? 1;
        return (row.Models.FirstOrDefault(model => model.Step >= step) ?? row.Models[^1]).Model;
    }
}
