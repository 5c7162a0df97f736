namespace GameLogic.Dictionary;

/// <summary>A table file that cannot be loaded. The message leads from the file through the row to the key at fault.</summary>
public sealed class TableFormatException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The same fault, seen from one level further out.</summary>
    public TableFormatException Within(string place) => new($"{place}: {Message}", InnerException);
}
