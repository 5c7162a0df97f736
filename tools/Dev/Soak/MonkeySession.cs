using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev.Soak;

/// <summary>
/// Lets a monkey loose in stints, saving to the real file store and starting the game again from it between them, and
/// notes everything that goes wrong.
/// </summary>
internal sealed class MonkeySession
{
    private const int SecondsAStint = 100;
    private const int Scenarios = 3;
    private const int MostLevelsLeft = 9;
    private const int TownControlsTried = 8;
    private const int DifferencesShown = 3;

    private readonly int seed;
    private readonly bool debug;
    private readonly Monkey monkey;
    private HeadlessGame game = null!;

    // What the game last wrote, which the next start must read back key for key.
    private Dictionary<string, string> lastSaved = [];

    public MonkeySession(int seed, bool debug)
    {
        (this.seed, this.debug) = (seed, debug);
        monkey = new Monkey(seed);
        monkey.Stepped += () =>
        {
            Faults.AddRange(NegativeCounts());
            ScreensSeen.UnionWith(OpenScreens());
        };
    }

    public List<string> Faults { get; } = [];

    public HashSet<string> ScreensSeen { get; } = [];

    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    public int Stuck { get; private set; }

    public void Play(double gameSeconds)
    {
        int stints = (int)Math.Ceiling(gameSeconds / SecondsAStint);
        List<string> folders = [NewFolder()];
        try
        {
            for (int stint = 0; stint < stints; stint++)
            {
                // The monkey soon gives a run up, so every other stint of the second half gets a new advanced one.
                if (stint >= stints / 2 && stint % 2 == 1)
                    folders.Add(AdvancedSave(seed + stint));
                PlayStint(folders[^1], stint);
            }

            Start(folders[^1], stints);
        }
        finally
        {
            folders.ForEach(folder => Directory.Delete(folder, recursive: true));
        }
    }

    private static string NewFolder() => Directory.CreateTempSubdirectory("varnholt-monkey-").FullName;

    private string AdvancedSave(int variant)
    {
        string folder = NewFolder();
        new HeadlessGame(variant, new FilePreferenceStore(folder)).EnterTown(1 + variant % Scenarios)
            .Advance(1 + variant % MostLevelsLeft);
        Close();
        return folder;
    }

    private static IEnumerable<string> NegativeCounts() => !App.inited ? [] :
        from count in DicManager.Inst.ItemDicTable.DataList.Select(
            item => (What: item.Name, Value: ItemDataProxy.Inst.GetItemNum(item.Id)))
            .Concat(BuildDataProxy.Inst.BuildVoList.Select(build => (What: "units of a building", Value: build.unitNum)))
            .Append((What: "people", Value: BuildDataProxy.Inst.currentPeopleNum))
            .Append((What: "talent points", Value: PlayerDataProxy.Inst.Natural))
        where count.Value < 0
        select $"Negative count: {count.What}";

    private void PlayStint(string folder, int stint)
    {
        Start(folder, stint);
        int actionsLeft = SecondsAStint * 10;
        for (double end = Clock.Now + SecondsAStint; Clock.Now < end && actionsLeft > 0; actionsLeft--, Actions++)
            monkey.Act(game.Player);

        // Half the stints go on from wherever they stand, which is saved before the way out is looked for.
        (string Folder, Dictionary<string, string> Snapshot)? standing = stint % 4 < 2 ? null : KeepSave(folder);
        LookForDeadEnds(stint);
        Close();
        if (standing is var (kept, snapshot))
        {
            PutBack(kept, folder);
            lastSaved = snapshot;
        }
    }

    /// <summary>Every stint must show a way back to the town, wherever it stands, and back from the town's screens.</summary>
    private void LookForDeadEnds(int stint)
    {
        if (!monkey.FindWayHome(game.Player))
            NoteStuck($"No way out in stint {stint}");
        else if (monkey.FindDeadEndInTown(game.Player, TownControlsTried) is { } control)
            NoteStuck($"No way back to the town after {control} in stint {stint}");
    }

    private void NoteStuck(string what)
    {
        Stuck++;
        string held = App.inited && CityBuildPreview.Inst.isPreviewing ? ", a building on the pointer" : "";
        Faults.Add($"{what}, with {string.Join(", ", OpenScreens())} open{held} at speed {Clock.Scale}.");
    }

    private static (string Folder, Dictionary<string, string> Snapshot) KeepSave(string folder)
    {
        DataFileManager.Inst.SaveFile();
        string kept = NewFolder();
        foreach (string file in Directory.EnumerateFiles(folder))
            File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
        return (kept, Preferences.Copy());
    }

    private static void PutBack(string kept, string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder))
            File.Delete(file);
        foreach (string file in Directory.EnumerateFiles(kept))
            File.Move(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.Delete(kept);
    }

    /// <summary>Starts a fresh game on the folder, as a player would the next evening, and checks what it read there.</summary>
    private void Start(string folder, int stint)
    {
        var store = new FilePreferenceStore(folder);
        Dictionary<string, string> loaded = [];
        game = new HeadlessGame(seed * 1000 + stint, store, () =>
        {
            App.isDebug = debug;
            loaded = Preferences.Copy();
            Log.Written += (level, line) =>
            {
                if (level == LogLevel.Error)
                    Faults.Add(line);
            };
            Log.AssetMissing += Faults.Add;
        });
        game.Host.ThrowsErrors = false;
        if (Differences(lastSaved, loaded) is { Length: > 0 } differences)
            Faults.Add($"The save read in stint {stint} is not the one written before it, at {differences}");
        game.Boot();
        if (store.SetAside is [var damaged, ..])
            Faults.Add($"The save did not load in stint {stint}: {damaged.Original} was set aside as {damaged.KeptAs}");
    }

    /// <summary>Closes the game as the window would, which saves it, and keeps what it saved.</summary>
    private void Close()
    {
        Application.ShutDown();
        Restarts++;
        lastSaved = Preferences.Copy();
        if (Application.FatalError is { } fatal)
            Faults.Add($"The game had to stop: {fatal}");
    }

    private static string Differences(Dictionary<string, string> written, Dictionary<string, string> read) => string.Join(", ",
        written.Keys.Union(read.Keys)
            .Where(key => written.GetValueOrDefault(key) != read.GetValueOrDefault(key))
            .Take(DifferencesShown));

    private static IEnumerable<string> OpenScreens() => ModuleRegistry.Names.Where(GameUIManager.Inst.HasOpen);
}
