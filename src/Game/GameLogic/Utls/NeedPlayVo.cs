namespace GameLogic.Core;

/// <summary>A sound that waits to be played.</summary>
public sealed class NeedPlayVo
{
    public PlayType playType;
    public string soundName = "";
    public string bundlePath = "";
    public bool needPlay;
    public string folder = "";
    public string suffix = "";
}
