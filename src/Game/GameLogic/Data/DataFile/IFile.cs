namespace GameLogic.Data;

/// <summary>A part of the saved game, stored as one JSON text under its class name.</summary>
public interface IFile
{
    /// <summary>Puts the file's text under its key in the store's memory.</summary>
    /// <returns>Whether the text differs from what the key held.</returns>
    bool Store();

    /// <exception cref="InvalidDataException">The stored text is unreadable or names something the tables lack.</exception>
    void LoadFile();

    void ResetFile();
}
