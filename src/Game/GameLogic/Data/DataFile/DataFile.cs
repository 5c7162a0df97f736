using Varnholt.Engine.Storage;

namespace GameLogic.Data;

/// <summary>The saving, loading and resetting that all files share. A file's public fields are what it stores.</summary>
public abstract class DataFile<TSelf> : IFile
    where TSelf : DataFile<TSelf>, new()
{
    private static string Key => typeof(TSelf).Name;

    public bool Store()
    {
        if (SavedTexts.Current.Changed(Key, (TSelf)this) is not { } text)
            return false;
        Preferences.SetString(Key, text);
        Echo(text);
        return true;
    }

    public void LoadFile()
    {
        string text = Preferences.GetString(Key);
        if (text.Length > 0)
            Echo(text);

        if ((text.Length == 0 ? null : SaveJson.Read<TSelf>(text, DataFileManager.Inst.SavedVersion)) is not { } loaded)
        {
            // Starting the part afresh would pass for the player's own state, and the next saves would rotate the good
            // copy away: only a save that cannot have held it yet lacks it.
            if (DataFileManager.Inst.ExpectsEveryFile)
                throw new InvalidDataException($"the save lacks its {Key}");

            // A file that an older snapshot lacks starts anew, rather than with what a rejected newer one left.
            DataFileManager.Inst.RegistFile(new TSelf());
            return;
        }

        IReadOnlyList<string> repairs = SaveAudit.Check(loaded, DataFileManager.Inst.IsFromNewerVersion);
        DataFileManager.Inst.RegistFile(loaded);
        DataFileManager.Inst.NoteRepairs(repairs);
    }

    public virtual void ResetFile()
    {
        Preferences.SetString(Key, "");
        DataFileManager.Inst.RegistFile(new TSelf());
    }

    private protected virtual void Echo(string text) => LogUtl.LogFile(text);
}
