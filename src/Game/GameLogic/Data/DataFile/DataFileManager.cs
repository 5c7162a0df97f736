using Varnholt.Engine.Storage;

namespace GameLogic.Data;

/// <summary>Keeps the one live instance of each saved file, and moves them all to and from the store together.</summary>
public sealed class DataFileManager : Singleton<DataFileManager>
{
    private readonly OrderedDictionary<Type, IFile> fileDic = [];
    private readonly List<string> loadWarnings = [];
    private readonly List<string> repairs = [];
    private bool isInit;

    // The store holds what the last save wrote: nothing that is unchanged since needs writing again.
    private bool isFlushed;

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

    /// <summary>The saved parts, each stored under its type's name, in the order they load.</summary>
    public IReadOnlyList<Type> Parts => [.. fileDic.Keys];

    /// <summary>Stores every file as one snapshot. A failure is told to the player, and the next save tries again.</summary>
    public void SaveFile() => Save(always: true);

    /// <summary>
    /// Stores every file as one snapshot when any of them has changed since the last save, whoever changed it, or when
    /// the last save failed. Saving the files compares them too, so an unchanged game costs only their texts.
    /// </summary>
    /// <returns>False when a save was due and failed.</returns>
    public bool SaveChanges() => Save(always: false);

    private bool Save(bool always)
    {
        (bool changed, Exception? failure) = WriteFiles();
        if (failure is null && !changed && !always && isFlushed)
            return true;

        failure ??= Preferences.Flush() ? null : Preferences.LastFailure;
        isFlushed = failure is null;
        if (failure is null)
        {
            LogUtl.LogFramework("SaveFile Complete!", LogUtl.LogType.Blue);
            return true;
        }

        // No frame is left to show a toast in when the game is closing, so the host says it instead.
        if (Application.IsQuitRequested)
            Application.Abort(new SaveFailedException(failure));
        else
            NoticeManager.Inst.SendNotice(NoticeEvent.GAME_SAVE_FAILED, failure);
        return false;
    }

    /// <summary>Loads the newest snapshot that is whole and sound; one that is not is set aside for an older one.</summary>
    public void LoadFile()
    {
        isFlushed = true;
        List<Dictionary<string, string>> tried = [Preferences.Copy()];
        while (!LoadAll())
        {
            if (!Preferences.TakeOlder())
            {
                StartAfresh(tried);
                return;
            }

            tried.Add(Preferences.Copy());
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

    /// <summary>
    /// The snapshot being loaded holds a run of a version that writes every file, so a file it lacks is damage. Only a new
    /// folder and a save from before the files' form lack them rightly.
    /// </summary>
    internal bool ExpectsEveryFile { get; private set; }

    /// <summary>The version that wrote the snapshot being loaded, whose fields its parts must hold; null when it cannot be told.</summary>
    internal Version? SavedVersion => version.Saved;

    /// <summary>A later version wrote the snapshot being loaded, and may name rows it added.</summary>
    internal bool IsFromNewerVersion => version.NewerVersion is not null;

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

    /// <summary>No snapshot is sound: the run starts afresh, with the account of the newest snapshot that holds it sound.</summary>
    /// <param name="tried">The snapshots, newest first.</param>
    private void StartAfresh(List<Dictionary<string, string>> tried)
    {
        bool keepsAccount = tried.Any(LoadsAccount);
        if (!keepsAccount)
        {
            Preferences.Restore(tried[0]);
            ApplyVersion();
            RegistFile(new PlayerFile());
        }

        // The run's files refer to each other and to the account, so one bad file spoils the whole run.
        foreach (IFile file in fileDic.Values.Where(file => file is not PlayerFile).ToArray())
            file.ResetFile();
        loadWarnings.Add(SaveNotices.StartedAfresh(Preferences.TakeSetAside(), keepsAccount));
    }

    private bool LoadsAccount(Dictionary<string, string> snapshot)
    {
        Preferences.Restore(snapshot);
        return ApplyVersion() && TryLoad(GetFile<PlayerFile>());
    }

    /// <summary>Applies the version's rule and loads every file.</summary>
    /// <returns>False when the snapshot is damaged, and the files are then of no use.</returns>
    private bool LoadAll()
    {
        repairs.Clear();
        if (!ApplyVersion())
            return false;

        bool isSound = true;
        foreach ((int index, IFile file) in fileDic.Values.ToArray().Index())
        {
            // After the first damaged file the rest is of no use, but each is still read, so that the log names them all.
            isSound &= TryLoad(file);
            LogUtl.Log($"loadFile index: {index}");
        }

        return isSound;
    }

    /// <returns>False when the version keys of the snapshot contradict each other.</returns>
    private bool ApplyVersion()
    {
        bool holdsAnything = Preferences.Keys.Count > 0;
        try
        {
            version = VersionRule.Apply();
        }
        catch (InvalidDataException damage)
        {
            (version, ExpectsEveryFile) = (default, false);
            Log.Warning($"The saved version cannot be used: {damage.Message}");
            return false;
        }

        ExpectsEveryFile = holdsAnything && !version.HasWiped && version.Saved >= VersionRule.FirstReadable;
        return true;
    }

    /// <returns>Whether any file's text changed, and why the files could not be turned into text, or null when they were.</returns>
    private (bool Changed, Exception? Failure) WriteFiles()
    {
        try
        {
            bool changed = false;
            foreach (IFile file in fileDic.Values)
                changed |= file.Store();
            return (changed, null);
        }
        catch (Exception error)
        {
            Log.Error($"The game could not be saved: {error}");
            return (true, error);
        }
    }
}
