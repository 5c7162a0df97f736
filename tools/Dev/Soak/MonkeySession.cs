using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev.Soak;

/// <summary>Lets a monkey loose in stints, restarting the game between them, and notes everything that goes wrong.</summary>
internal sealed class MonkeySession(int seed, bool debug)
{
    private const int SecondsAStint = 100;
    private const int Scenarios = 3;
    private const int MostLevelsLeft = 9;

    private readonly Monkey monkey = new(seed);
    private HeadlessGame game = null!;

    public List<string> Faults { get; } = [];

    public HashSet<string> ScreensSeen { get; } = [];

    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    public int Stuck { get; private set; }

    public void Play(double gameSeconds)
    {
        int stints = (int)Math.Ceiling(gameSeconds / SecondsAStint);
        IPreferenceStore save = new MemoryPreferenceStore();
        for (int stint = 0; stint < stints; stint++)
        {
            // The monkey soon gives a run up, so every other stint of the second half gets a new advanced one.
            if (stint >= stints / 2 && stint % 2 == 1)
                save = AdvancedSave(seed + stint);
            PlayStint(save, stint);
        }

        Start(save, stints);
    }

    private static IPreferenceStore AdvancedSave(int variant)
    {
        HeadlessGame town = new HeadlessGame(variant).EnterTown(1 + variant % Scenarios).Advance(1 + variant % MostLevelsLeft);
        Application.ShutDown();
        return town.Host.Store;
    }

    private static IEnumerable<string> NegativeCounts() => !App.inited ? [] :
        from count in DicManager.Inst.ItemDicTable.DataList.Select(
            item => (What: item.Name, Value: ItemDataProxy.Inst.GetItemNum(item.Id)))
            .Concat(BuildDataProxy.Inst.BuildVoList.Select(build => (What: "units of a building", Value: build.unitNum)))
            .Append((What: "people", Value: BuildDataProxy.Inst.currentPeopleNum))
            .Append((What: "talent points", Value: PlayerDataProxy.Inst.Natural))
        where count.Value < 0
        select $"Negative count: {count.What}";

    private void PlayStint(IPreferenceStore save, int stint)
    {
        Start(save, stint);
        int actionsLeft = SecondsAStint * 10;
        for (double end = Clock.Now + SecondsAStint; Clock.Now < end && actionsLeft > 0; actionsLeft--, Actions++)
        {
            monkey.Act(game.Player);
            Faults.AddRange(NegativeCounts());
            ScreensSeen.UnionWith(OpenScreens());
        }

        // Half the stints are closed wherever they stand; the others must first show that they can be left.
        if (stint % 4 < 2 && !monkey.FindWayHome(game.Player))
        {
            Stuck++;
            Faults.Add($"No way out in stint {stint}, with {string.Join(", ", OpenScreens())} open at speed {Clock.Scale}.");
        }

        Application.ShutDown();
        Restarts++;
    }

    private void Start(IPreferenceStore save, int stint)
    {
        game = new HeadlessGame(seed * 1000 + stint, save, () => App.isDebug = debug);
        game.Host.ThrowsErrors = false;
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
                Faults.Add(line);
        };
        game.Boot();
        if (save.SetAside is [var damaged, ..])
            Faults.Add($"The save did not load in stint {stint}: {damaged.Original} was set aside");
    }

    private static IEnumerable<string> OpenScreens() => ModuleRegistry.Names.Where(GameUIManager.Inst.HasOpen);
}
