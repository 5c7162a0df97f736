using System.Globalization;
using Varnholt.Engine.Storage;

namespace GameLogic.Data;

/// <summary>Keeps the one live instance of each saved file, and moves them all to and from the store together.</summary>
public sealed class DataFileManager : Singleton<DataFileManager>
{
    internal const string SaveFailedText = "存档失败，请检查磁盘空间与存档目录的写入权限。";
    internal const string RunDamagedText = "本局存档已损坏，已另存备份并重新开局；天赋与成就不受影响。";
    internal const string AccountDamagedText = "存档已损坏，已另存备份并重新开始游戏。";
    internal const string RepairedText = "存档中有{0}处数值不合常理，已修正或舍去。";

    // No frame is left to show a toast in when the game is closing, so the host says this instead.
    private const string LastSaveFailedText = "the latest progress could not be saved; the save before it is unharmed";

    private readonly OrderedDictionary<Type, IFile> fileDic = [];
    private readonly List<string> repairs = [];
    private bool isInit;
    private string? loadWarning;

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

    public void SaveFile()
    {
        foreach (IFile file in fileDic.Values)
            file.SaveFile();

        if (Preferences.Flush())
            LogUtl.LogFramework("SaveFile Complete!", LogUtl.LogType.Blue);
        else if (Application.IsQuitRequested)
            Application.Abort(new IOException(LastSaveFailedText));
        else
            MsgUtl.ShowMsg(SaveFailedText);
    }

    /// <summary>What the audit of the last load clamped or dropped, one line each, led by the stored key.</summary>
    public IReadOnlyList<string> Repairs => repairs;

    public void LoadFile()
    {
        repairs.Clear();
        List<IFile> damaged = [];
        foreach ((int index, IFile file) in fileDic.Values.ToArray().Index())
        {
            if (!TryLoad(file))
                damaged.Add(file);
            LogUtl.Log($"loadFile index: {index}");
        }

        if (repairs.Count > 0)
            loadWarning = string.Format(CultureInfo.InvariantCulture, RepairedText, repairs.Count);
        if (damaged.Count == 0)
            return;

        // The run's files refer to each other and to the account, so one bad file spoils the whole run.
        SetCopyAside();
        foreach (IFile file in fileDic.Values.Where(file => file is not PlayerFile).ToArray())
            file.ResetFile();
        loadWarning = damaged[0] is PlayerFile ? AccountDamagedText : RunDamagedText;
    }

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

    /// <summary>What the player must be told about the last load, once there is a screen to tell them on.</summary>
    public string? TakeLoadWarning() => Interlocked.Exchange(ref loadWarning, null);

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

    /// <summary>Copies every stored text to "Damaged1/BuildFile" and so on, under a number that no earlier copy uses.</summary>
    private void SetCopyAside()
    {
        string prefix = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"Damaged{number}/")
            .First(prefix => !Preferences.HasKey(prefix + nameof(PlayerFile)));
        foreach (Type type in fileDic.Keys)
            Preferences.SetString(prefix + type.Name, Preferences.GetString(type.Name));
        Log.Warning($"The saved game was copied to the keys that begin \"{prefix}\", and a new run begins.");
    }
}
