using System.Text.RegularExpressions;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev.Soak;

/// <summary>
/// Lets a monkey loose in stints, saving to the real file store and starting the game again from it between them, and
/// notes everything that goes wrong.
/// </summary>
internal sealed partial class MonkeySession(int seed, bool debug)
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

    private static string AdvancedSave(int variant)
    {
        string folder = NewFolder();
        new HeadlessGame(variant, new FilePreferenceStore(folder)).EnterTown(1 + variant % Scenarios).Advance(1 + variant % MostLevelsLeft);
        Application.ShutDown();
        return folder;
    }

    /// <summary>A picture, model or sound that is not there, which the game stands in for but a player would miss.</summary>
    [GeneratedRegex(": there is no (picture|item|model|sound) ")]
    private static partial Regex MissingAsset();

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
        {
            monkey.Act(game.Player);
            Faults.AddRange(NegativeCounts());
            ScreensSeen.UnionWith(OpenScreens());
        }

        // Half the stints go on from wherever they stand, which is saved before the way out is looked for.
        string? standing = stint % 4 < 2 ? null : KeepSave(folder);

        // Every stint must show a way back to the town, wherever it stands, in a running town or not.
        if (!monkey.FindWayHome(game.Player))
        {
            Stuck++;
            Faults.Add($"No way out in stint {stint}, with {string.Join(", ", OpenScreens())} open at speed {Clock.Scale}.");
        }

        Application.ShutDown();
        Restarts++;
        if (standing is not null)
            PutBack(standing, folder);
    }

    private static string KeepSave(string folder)
    {
        DataFileManager.Inst.SaveFile();
        string kept = NewFolder();
        foreach (string file in Directory.EnumerateFiles(folder))
            File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
        return kept;
    }

    private static void PutBack(string kept, string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder))
            File.Delete(file);
        foreach (string file in Directory.EnumerateFiles(kept))
            File.Move(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.Delete(kept);
    }

    private void Start(string folder, int stint)
    {
        var store = new FilePreferenceStore(folder);
        game = new HeadlessGame(seed * 1000 + stint, store, () => App.isDebug = debug);
        game.Host.ThrowsErrors = false;
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error || level == LogLevel.Warning && MissingAsset().IsMatch(line))
                Faults.Add(line);
        };
        game.Boot();
        if (store.SetAside is [var damaged, ..])
            Faults.Add($"The save did not load in stint {stint}: {damaged.Original} was set aside as {damaged.KeptAs}");
    }

    private static IEnumerable<string> OpenScreens() => ModuleRegistry.Names.Where(GameUIManager.Inst.HasOpen);
}
