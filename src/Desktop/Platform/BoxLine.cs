namespace Varnholt.Desktop.Platform;

/// <summary>A line of a message box, and whether it is a command, which is drawn in a face that keeps it as typed.</summary>
internal readonly record struct BoxLine(string Text, bool IsCommand);
