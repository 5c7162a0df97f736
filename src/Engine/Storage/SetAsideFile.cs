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

    /// <summary>A folder or a link that leads nowhere stands where the save belongs, so no save could replace it.</summary>
    NotAFile,

    /// <summary>The system would not give its bytes: no permission to read, or an error of the disk.</summary>
    CannotRead,

    /// <summary>One value is too large to be written again, so every later save would fail on it.</summary>
    TooLarge,
}
