/*
 * Shows a caravan's words over its unit; each talk notice sets the unit and page through
 * ShowStationTalk, and UpdatePosition follows the unit while it lives.
 */
namespace GameLogic.LogicUI.City;

/// <summary>What a caravan says as it sets out or comes home.</summary>
public partial class UI_StationTalkPop : IWorldPop
{
    private const int SettingOutPage = 0;
    private const int ComingBackPage = 1;

    public float offsetY { get; set; } = WorldAnchor.Lift;
    public EcsFightUnitVo? EcsFightUnitVo { get; set; }

    public void ShowStationTalk(EcsFightUnitVo unit, StationState stationState)
    {
        EcsFightUnitVo = unit;
        // A state other than the two moves keeps the page as it stands.
        c_State.Page = stationState switch
        {
            StationState.MoveOut => SettingOutPage,
            StationState.MoveBack => ComingBackPage,
            _ => c_State.Page,
        };
    }

    public void UpdatePosition() => this.FloatOver(EcsFightUnitVo, offsetY);
}
