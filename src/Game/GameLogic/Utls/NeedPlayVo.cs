namespace GameLogic.Core;

/// <summary>A sound that waits to be played.</summary>
public sealed class NeedPlayVo
{
    public PlayType playType { get; set; }
    public string soundName { get; set; } = "";
    public string bundlePath { get; set; } = "";
    public bool needPlay { get; set; }
    public string folder { get; set; } = "";
    public string suffix { get; set; } = "";
}
