/*
 * Takes a resource field round its cycle of growth and harvest. Ticks run down growTime; when it
 * falls below zero, the finished step's yield can be picked and the next step is shown.
 * PickBuildRes then draws on that yield, and the daily CheckResGrow sends a fully grown field with
 * nothing to pick back to step 0.
 */
namespace GameLogic.Data;

// Growing and harvesting resource fields.
public sealed partial class BuildDataProxy
{
    /// <summary>Takes up to <paramref name="pickNum"/> from a field and returns how much there was.</summary>
    public int PickBuildRes(BuildVo buildVo, int pickNum)
    {
        if (buildVo.resStepVo is not { } growth)
            return 0;
        int picked = Math.Min(pickNum, growth.produceNum);
        growth.produceNum -= picked;
        return picked;
    }

    private static void BuildResGrow(BuildVo field, float deltaTime)
    {
        ResStepVo growth = field.resStepVo!;
        // A negative growTime marks a step whose yield was already given; without this return the
        // field would refill on every tick.
        if (growth.growTime < 0)
            return;
        growth.growTime -= deltaTime;
        if (growth.growTime >= 0)
            return;

        // The yield is worked out before ShowStep, which moves the field on to another step.
        growth.produceNum = YieldOf(field, growth.resStep);
        if (growth.growStep + 1 < field.dicVo.ResStep.Count)
            ShowStep(field, growth.growStep + 1);
    }

    private static void ShowStep(BuildVo field, int step)
    {
        field.resStepVo!.GrowToStep(step, field.dicVo.ResStep[step]);
        Simulation.Current.RefreshField(field);
    }

    private static int YieldOf(BuildVo field, ResStep step)
    {
        int percent = field.buildId switch
        {
            BuildIds.Forest or BuildIds.BerryBush or BuildIds.Farmland => TechnologyManager.Inst.ResAdd1,
            BuildIds.StoneDeposit or BuildIds.IronDeposit => TechnologyManager.Inst.ResAdd2,
            _ => 0,
        };
        // Fractions round up: a step of 15 with a bonus of 10 percent gives 16.5, so 17.
        return (int)MathF.Ceiling((1 + percent * 0.01f) * step.Produce);
    }

    /// <summary>Wild fields are found ripe; farmland has to grow first.</summary>
    private void PlantField(BuildVo field)
    {
        resBuildVos.Add(field);
        if (field.buildId is not (BuildIds.Forest or BuildIds.BerryBush or BuildIds.StoneDeposit or BuildIds.IronDeposit))
            return;
        // The step number and the row must both name the last step. The yield is set here because
        // no countdown has run to set it.
        ResStepVo growth = field.resStepVo!;
        growth.GrowToStep(growth.maxStep - 1, field.dicVo.ResStep[^1]);
        growth.produceNum = YieldOf(field, growth.resStep);
    }

    private void CheckResGrow()
    {
        foreach (BuildVo build in BuildVoList)
        {
            if (build.IsResourceField && build.resStepVo is { CanPickProduce: false, IsGrowComplete: true })
                ShowStep(build, 0);
        }
    }
}
