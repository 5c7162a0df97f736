namespace Varnholt.Harness;

/// <summary>Sends random input. It leans towards controls, since most of the window does nothing when clicked.</summary>
public sealed class Monkey(int seed)
{
    private const int MostTriesForAWayOut = 400;
    private const int ActionsBehindAControl = 5;

    // Both the start screen and the settings call the control that gives the run up so.
    private const string StartAgain = "btn_Again";

    private static readonly (int Width, int Height)[] WindowSizes =
        [(720, 1280), (540, 960), (1600, 900), (300, 1100), (2560, 1440)];
    private static readonly string[] Texts = ["刘", "[color=#ff0000]", "\"\\{0}", " ", "😀", "a very long name indeed"];
    private static readonly string[] WaysOut = ["btn_Close", "btn_Cancel", "btn_City", "btn_Go", "btn_Start", "btn_Reward"];

    private RandomSequence dice = new(seed);

    /// <summary>After every action, in play and while looking for a way out, so that checks see every state passed.</summary>
    public event Action? Stepped;

    /// <summary>The saved run goes on, so that starting again would throw it away.</summary>
    private static bool IsRunLive => App.inited
        && FightDataProxy.Inst.BattleVo is { isFail: false } run && (!run.isComplete || run.isFightForever);

    /// <summary>The town is in view and running, no building hangs on the pointer, and its settings can be reached.</summary>
    private static bool IsAtHome => App.inited && GameManager.Inst.isGameRun && Clock.Scale > 0
        && !CityBuildPreview.Inst.isPreviewing && Controls().Exists(control => control.Widget.Name == "btn_Setting");

    public void Act(ScriptedPlayer player)
    {
        switch (dice.Range(0, 100))
        {
            case < 50:
                player.TapAt(ControlPoint());
                break;
            case < 62:
                player.TapAt(AnyPoint());
                break;
            case < 74:
                DragAbout(player, ControlPoint());
                break;
            case < 79:
                DragAbout(player, AnyPoint());
                break;
            case < 92:
                Disturb(player);
                break;
            default:
                player.Wait(dice.Range(0f, 4f));
                break;
        }

        player.Wait(dice.Range(0f, 0.3f));
        Stepped?.Invoke();
    }

    /// <summary>
    /// Taps on, preferring what looks like an exit, and says whether that led back to a running town. A run that can still
    /// be played is never given up on the way, since a screen that only that leaves is a dead end.
    /// </summary>
    public bool FindWayHome(ScriptedPlayer player)
    {
        for (int tries = 0; tries < MostTriesForAWayOut && !IsAtHome; tries++)
        {
            List<Vector2> exits =
                [.. Controls().Where(control => WaysOut.Contains(control.Widget.Name)).Select(control => control.Point)];
            Vector2 point = dice.Range(0, 4) switch
            {
                0 => AnyPoint(),
                1 => ControlPoint(),
                _ => exits.Count > 0 ? Pick(exits) : ControlPoint(),
            };
            if (IsRunLive && GivesUpTheRun(point))
                continue;

            player.TapAt(point);
            player.Wait(0.3f);
            Stepped?.Invoke();
        }

        return IsAtHome;
    }

    /// <summary>
    /// From a running town, taps different controls of it in turn, plays a little behind each, and looks for the way back.
    /// </summary>
    /// <returns>The control after which no way back was found, or null when every one led back.</returns>
    public string? FindDeadEndInTown(ScriptedPlayer player, int controls)
    {
        HashSet<string> tried = [];
        while (tried.Count < controls && IsAtHome
            && Controls().Where(control => !tried.Contains(Describe(control.Widget))).ToList() is { Count: > 0 } untried)
        {
            (Widget control, Vector2 point) = Pick(untried);
            tried.Add(Describe(control));
            player.TapAt(point);
            for (int action = 0; action < ActionsBehindAControl; action++)
                Act(player);
            if (!FindWayHome(player))
                return Describe(control);
        }

        return null;
    }

    /// <summary>The controls on which a press at their middle would land, with that point in window pixels.</summary>
    private static List<(Widget Widget, Vector2 Point)> Controls() =>
    [
        .. from widget in WidgetPath.Descendants(Stage.Root)
           where (widget is Button or Slider or TextInput || widget.Parent is ListView) && widget.IsOnScreen && widget.IsOperable
           let middle = widget.ToStage(widget.Size / 2)
           where Rect.FromCorners(Vector2.Zero, Stage.Size).Contains(middle)
           where Stage.WidgetAt(middle)?.SelfAndAncestors().Contains(widget) == true
           select (widget, middle * Stage.Scale),
    ];

    private static bool GivesUpTheRun(Vector2 point) =>
        Stage.WidgetAt(point / Stage.Scale)?.SelfAndAncestors().Any(widget => widget.Name == StartAgain) == true;

    private static string Describe(Widget control) => control.Name is { Length: > 0 } name ? name
        : (control as Label)?.Title is { Length: > 0 } title ? $"\"{title}\""
        : $"a row of {control.Parent?.Name}";

    private void DragAbout(ScriptedPlayer player, Vector2 start)
    {
        player.Hold(start);
        player.MoveTo(AnyPoint());
        if (dice.Range(0, 4) == 0)
            Disturb(player);
        player.Release();
    }

    private void Disturb(ScriptedPlayer player)
    {
        switch (dice.Range(0, 10))
        {
            case < 3:
                player.Wheel(Input.WindowPosition, dice.Range(-5f, 5f));
                break;
            case < 5:
                player.Press(Key.Q);
                break;
            case < 7:
                player.Press(Pick(Enum.GetValues<Key>()));
                break;
            case < 8:
                Input.Push(InputEvent.Typed(Pick(Texts)));
                break;
            case < 9:
                (int width, int height) = Pick(WindowSizes);
                Display.Resize(width, height);
                break;
            default:
                Application.SetFocus(false);
                player.Wait(0.1f);
                Application.SetFocus(true);
                break;
        }
    }

    private Vector2 ControlPoint() => Controls() is { Count: > 0 } controls ? Pick(controls).Point : AnyPoint();

    private Vector2 AnyPoint() => Display.Size * new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];
}
