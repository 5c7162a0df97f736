namespace GameFrame;

/// <summary>Holds the two configuration assets and the speed factors that the GM panel may raise.</summary>
public sealed class GameConfigManager : MonoSingleton<GameConfigManager>
{
    /// <summary>The built-in values until the asset has loaded, and when it cannot be.</summary>
    public GameConfig gameConfig { get; set; } = new();

    public LogConfig logConfig { get; set; } = new();
    public Action? loadCompleteCall { get; set; }

    /// <summary>The study progress a general gains in a game day.</summary>
    public int studySpeed { get; set; } = 1;

    /// <summary>The construction days a building gains in a game day.</summary>
    public int buildSpeed { get; set; } = 1;

    public void LoadConfig(Action? loadCompleteCall = null)
    {
        this.loadCompleteCall = loadCompleteCall;
        gameConfig = ResManager.Inst.LoadConfigSync<GameConfig>(nameof(GameConfig)) ?? new GameConfig();
        logConfig = ResManager.Inst.LoadConfigSync<LogConfig>(nameof(LogConfig)) ?? new LogConfig();
        loadCompleteCall?.Invoke();
    }
}
