namespace Varnholt.Harness;

/// <summary>Plays a scenario from the first screen to its result, by the pointer alone.</summary>
/// <param name="order">What to build and study; null only takes the rewards.</param>
public sealed partial class Playthrough(int scenario, int seed, IReadOnlyList<Wish>? order)
{
    public const float UsualPause = 2;
    private const float FrameTime = 1f / 30;

    private readonly Steward? steward = order is null ? null : new(order);
    private readonly List<LevelLog> levels = [];
    private HeadlessGame game = null!;
    private LevelLog? running;

    /// <summary>A level is over and its rewards are taken.</summary>
    public event Action<LevelLog>? LevelEnded;

    /// <summary>Seconds of thought before each thing that the player does.</summary>
    public float Pause { get; init; } = UsualPause;

    /// <summary>The game is closed and continued each time so many more levels are won.</summary>
    public int LevelsASitting { get; init; } = 6;

    public Ledger Ledger { get; } = new();
    public IReadOnlyList<LevelLog> Levels => levels;
    public int LevelsWon => levels.Count(level => level.IsWon);
    public bool IsWon { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>Game time spent in the town.</summary>
    public double Seconds { get; private set; }

    private static BattleVo Run => FightDataProxy.Inst.BattleVo!;

    private static EcsFightManager Fight => EcsFightManager.Inst;

    private ScriptedPlayer Player => game.Player;

    /// <exception cref="ScriptException">A screen could not be worked, a level stalled or a restart changed the run.</exception>
    public void Play()
    {
        steward?.Lacked += item => Ledger.NoteShortage(item, LevelsWon);
        Begin();
        while (!IsWon && levels is not [.., { IsWon: false }])
        {
            Player.Wait(Pause);
            if (running is not null && !Fight.isRunning)
                EndLevel(running);
            else
                TakeTurn();
        }

        FrameLoop.UiAnimations -= Watch;
    }

    private void TakeTurn()
    {
        var hands = new Hands(game);
        hands.AnswerDialogs();
        steward?.Act(hands);
    }

    private void Watch()
    {
        Seconds += Clock.Delta;
        Ledger.TakeStock(levels.Count);
        if (!Fight.isRunning)
            return;

        running ??= new LevelLog(Fight.ecsLevelVo!.levelDicVo);
        running.Watch();
    }

    private void EndLevel(LevelLog level)
    {
        if (level.Level != Fight.ecsLevelVo!.levelDicVo)
            throw new ScriptException($"Level {level.Level.Id} stalled until the next one began.");

        running = null;
        level.Close();
        levels.Add(level);
        IsWon = Run.isComplete;
        new Hands(game).AnswerDialogs();
        LevelEnded?.Invoke(level);
        steward?.LevelWon();

        if (IsWon || Run.isFail)
            Player.WaitFor("FightResult");
        else if (LevelsWon % LevelsASitting == 0)
            CloseAndContinue();
    }
}
