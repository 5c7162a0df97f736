/*
 * Marks a trade station at a fixed point, taken from its building when ShowBuildStation is called.
 * The page changes there and on a start notice, while the container's fast timer calls
 * UpdateProgress to move the bar.
 */
namespace GameLogic.LogicUI.City;

/// <summary>Whether a trade station's caravan is at home, or how far along its journey it is.</summary>
public partial class UI_StationInfoPop : IWorldPop
{
    private const int AtHomePage = 0;
    private const int AwayPage = 1;

    public StationVo stationVo { get; set; } = null!;
    public Vector3 buildPosition { get; set; }
    public float offsetY { get; set; } = WorldAnchor.Lift;

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<StationVo>(isRegist, NoticeEvent.STATION_ONE_START, StationStart);

    public void ShowBuildStation(StationVo station)
    {
        (stationVo, buildPosition) = (station, station.buildVo.Center);
        ShowStationState();
    }

    public void ShowStationState() => c_State.Page = stationVo.IsWaitPackage() ? AtHomePage : AwayPage;

    public void UpdateProgress()
    {
        // While the caravan waits at home the bar keeps its last values.
        if (!stationVo.IsWaitPackage())
            (bar_Progress.Max, bar_Progress.Value) = (stationVo.allTime, stationVo.runTime);
    }

    public void UpdatePosition() => this.FloatOver(buildPosition, offsetY);

    private void StationStart(StationVo station)
    {
        // The notice may concern another station, so the grid index decides whether this marker is
        // meant.
        if (station.gridIndex == stationVo.gridIndex)
            ShowStationState();
    }
}
