namespace Varnholt.Engine.Storage;

/// <summary>A saved file that could not be used, or one value of it, and the name it is kept under.</summary>
/// <param name="Key">The key of the value that was kept apart, or null when the whole file was.</param>
public readonly record struct SetAsideFile(string Original, string KeptAs, SetAsideReason Reason = SetAsideReason.Unusable,
    string? Key = null);

/// <summary>Why something saved was put aside.</summary>
public enum SetAsideReason
{
    /// <summary>It reads, but as nothing whole or sound.</summary>
    Unusable,

    /// <summary>A folder or a link that leads nowhere, or round in a loop, stands where the save belongs.</summary>
    NotAFile,

    /// <summary>The system may not give its bytes: no permission to read.</summary>
    CannotRead,

    /// <summary>The disk failed every read of it. It stays where it is, and no save of this run touches it.</summary>
    LeftInPlace,

    /// <summary>The save is a link into a folder that cannot be written, so the link was set aside and saves stay here.</summary>
    LinkedFolderReadOnly,

    /// <summary>One value is too large to be written again, so every later save would fail on it.</summary>
    TooLarge,
}
