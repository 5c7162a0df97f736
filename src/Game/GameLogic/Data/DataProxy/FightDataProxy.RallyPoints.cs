/*
 * Links army buildings to rally points, in the saved lists and in the running simulation alike.
 * Init creates the points with indexes 1 to RallyPointCount, so an index here is not a list
 * position.
 */
namespace GameLogic.Data;

// The places where the town's soldiers gather.
public sealed partial class FightDataProxy
{
    public const int RallyPointCount = 3;

    private List<RallyPointVo> RallyPoints => fightFile.rallyPointVos;

    public void AddRallyPointVo(RallyPointVo vo) => RallyPoints.Add(vo);

    public RallyPointVo? GetRallyPointVoByIndex(int index) => RallyPoints.Find(point => point.index == index);

    public RallyPointVo? GetRallyPointVoByBuildKey(int buildKey) => RallyPoints.Find(point => point.buildKey == buildKey);

    public RallyPointVo? GetRallyPointVoByArmyBuildKey(int buildKey) =>
        RallyPoints.Find(point => point.armyBuildKeys.Contains(buildKey));

    /// <summary>
    /// Returns null and leaves the simulation alone when no point has that index. It does not take
    /// the building off another point.
    /// </summary>
    public RallyPointVo? AddArmyRallyPointToRallyPoint(int index, BuildVo buildVo)
    {
        if (GetRallyPointVoByIndex(index) is not { } point)
            return null;
        point.armyBuildKeys.Add(buildVo.buildKey);
        Simulation.Current.JoinRallyPoint(buildVo, index);
        return point;
    }

    /// <summary>
    /// Clears the key from every point, so the caller need not know which one held it.
    /// </summary>
    public void CancelArmyRallyPointByArmyBuild(BuildVo buildVo)
    {
        RallyPoints.ForEach(point => point.armyBuildKeys.Remove(buildVo.buildKey));
        Simulation.Current.LeaveRallyPoint(buildVo);
    }
}
