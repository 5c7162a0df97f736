namespace GameLogic.Data;

/// <summary>A part of the saved game, stored as one JSON text under its class name.</summary>
public interface IFile
{
    void SaveFile();

    /// <exception cref="InvalidDataException">The stored text is unreadable or names something the tables lack.</exception>
    void LoadFile();

    void ResetFile();
}
