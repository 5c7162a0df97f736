using Varnholt.Engine.Storage;

namespace GameLogic.Data;

/// <summary>Keeps the one live instance of each saved file, and moves them all to and from the store together.</summary>
public sealed class DataFileManager : Singleton<DataFileManager>
{
    private readonly OrderedDictionary<Type, IFile> fileDic = [];
    private readonly List<string> loadWarnings = [];
    private readonly List<string> repairs = [];
    private bool isInit;

    private VersionRule version;

    public void InitData()
    {
        if (isInit)
            return;
        RegistFile(new PlayerFile());
        RegistFile(new BuildFile());
        RegistFile(new GeneralFile());
        RegistFile(new GuideFile());
        RegistFile(new FightFile());
        RegistFile(new ItemFile());
        RegistFile(new TimeFile());
        RegistFile(new EquipFile());
        RegistFile(new TechnologyFile());
        RegistFile(new AchievementFile());
        RegistFile(new StationFile());
        RegistFile(new FightFile3());
        LoadFile();
        isInit = true;
    }

    public void RegistFile<T>(T instance)
        where T : IFile =>
        fileDic[typeof(T)] = instance;

    public T GetFile<T>()
        where T : IFile =>
        (T)fileDic[typeof(T)];

    /// <summary>Stores every file as one snapshot. A failure is told to the player, and the next save tries again.</summary>
    public void SaveFile()
    {
        Exception? failure = WriteFiles() ?? (Preferences.Flush() ? null : Preferences.LastFailure);
        if (failure is null)
        {
            LogUtl.LogFramework("SaveFile Complete!", LogUtl.LogType.Blue);
            return;
        }

        // No frame is left to show a toast in when the game is closing, so the host says it instead.
        if (Application.IsQuitRequested)
            Application.Abort(new SaveFailedException(failure));
        else
            MsgUtl.ShowMsg(SaveNotices.Failed(failure));
    }

    /// <summary>Loads the newest snapshot that is whole and sound; one that is not is set aside for an older one.</summary>
    public void LoadFile()
    {
        Dictionary<string, string> newest = Preferences.Copy();
        while (LoadAll().Count > 0)
        {
            if (!Preferences.TakeOlder())
            {
                StartAfresh(newest);
                return;
            }
        }

        if (Preferences.TakeSetAside() is { Count: > 0 } setAside)
        {
            loadWarnings.Add(Preferences.LoadedFrom is { } loaded
                ? SaveNotices.OlderLoaded(setAside, loaded)
                : SaveNotices.StartedAfresh(setAside, keepsAccount: false));
        }

        // Before this version first writes, since it drops what it does not know or could not keep.
        if (version.NewerVersion is { } newer)
            loadWarnings.Add(SaveNotices.FromNewerVersion(newer, Preferences.KeepCopy($"from-{newer}")));
        if (repairs.Count > 0)
            loadWarnings.Add(SaveNotices.Repaired(repairs.Count, Preferences.KeepCopy("before-repair")));
    }

    /// <summary>What the audit of the last load clamped or dropped, one line each, led by the stored key.</summary>
    public IReadOnlyList<string> Repairs => repairs;

    public void ResetFile()
    {
        foreach (IFile file in fileDic.Values.ToArray())
            file.ResetFile();
    }

    public void DeleteFile()
    {
        Preferences.DeleteAll();
        isInit = false;
    }

    internal void NoteRepairs(IReadOnlyList<string> changes) => repairs.AddRange(changes);

    /// <summary>What the version that wrote the snapshot loaded last means for it; told once, as the gifts follow from it.</summary>
    public VersionRule TakeVersion()
    {
        VersionRule taken = version;
        version = default;
        return taken;
    }

    /// <summary>What the player must be told about the last load, once there is a screen to tell them on.</summary>
    public string? TakeLoadWarning()
    {
        string? warning = loadWarnings.Count == 0 ? null : string.Join("\n", loadWarnings);
        loadWarnings.Clear();
        return warning;
    }

    private static bool TryLoad(IFile file)
    {
        try
        {
            file.LoadFile();
            return true;
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The saved {file.GetType().Name} cannot be used: {damage.Message}");
            return false;
        }
    }

    /// <summary>No snapshot is sound: the newest is read once more, and what of it is sound is kept.</summary>
    private void StartAfresh(Dictionary<string, string> newest)
    {
        Preferences.Restore(newest);
        bool keepsAccount = !LoadAll().OfType<PlayerFile>().Any();

        // The run's files refer to each other and to the account, so one bad file spoils the whole run.
        foreach (IFile file in fileDic.Values.Where(file => file is not PlayerFile).ToArray())
            file.ResetFile();
        loadWarnings.Add(SaveNotices.StartedAfresh(Preferences.TakeSetAside(), keepsAccount));
    }

    /// <summary>Applies the version's rule and loads every file, and returns those that could not be loaded.</summary>
    private List<IFile> LoadAll()
    {
        repairs.Clear();
        version = VersionRule.Apply();
        List<IFile> damaged = [];
        foreach ((int index, IFile file) in fileDic.Values.ToArray().Index())
        {
            if (!TryLoad(file))
                damaged.Add(file);
            LogUtl.Log($"loadFile index: {index}");
        }

        return damaged;
    }

    /// <returns>Why the files could not be turned into text, or null when they were.</returns>
    private Exception? WriteFiles()
    {
        try
        {
            foreach (IFile file in fileDic.Values)
                file.SaveFile();
            return null;
        }
        catch (Exception error)
        {
            Log.Error($"The game could not be saved: {error}");
            return error;
        }
    }
}
