namespace GameLogic.Logic;

/// <summary>The ids under which a town scene registers its views.</summary>
public static class CameraID
{
    public const int CityId = 10001;
    public const int GateId = 10002;
}
