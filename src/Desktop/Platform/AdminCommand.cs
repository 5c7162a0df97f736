namespace Varnholt.Desktop.Platform;

/// <summary>
/// A command that only the system's administrator may run, written as this user can type it: as it is for root, through
/// sudo for someone whom sudo serves, and through su for anyone else, who needs root's own password.
/// </summary>
internal static class AdminCommand
{
    private const string StatusFile = "/proc/self/status";
    private const string GroupFile = "/etc/group";

    /// <summary>The groups that systems let use sudo.</summary>
    private static readonly string[] SudoGroups = ["sudo", "admin", "wheel"];

    /// <summary>How such a command begins, so that a box can set it apart from the words around it.</summary>
    private static readonly string[] Openings = ["sudo ", "su -c ", "apt-get "];

    public static string For(string command) => For(command, IsRoot(), HasSudo() && IsInSudoGroup());

    internal static string For(string command, bool isRoot, bool maySudo) =>
        isRoot ? command : maySudo ? $"sudo {command}" : $"su -c '{command}'";

    /// <summary>Where a command starts in a line of a message: at its start, or after a space or a colon. -1 if none.</summary>
    public static int Find(string line)
    {
        for (int at = 0; at < line.Length; at++)
        {
            bool wordStarts = at == 0 || line[at - 1] is ' ' or ':' or '：';
            if (wordStarts && Array.Exists(Openings, opening => line.AsSpan(at).StartsWith(opening, StringComparison.Ordinal)))
                return at;
        }

        return -1;
    }

    private static bool IsRoot() => Status("Uid:") is [_, "0", ..];

    private static bool HasSudo() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, "sudo")));

    private static bool IsInSudoGroup()
    {
        string[] mine = Status("Groups:");
        try
        {
            return File.ReadLines(GroupFile).Select(line => line.Split(':'))
                .Any(group => group.Length > 2 && SudoGroups.Contains(group[0]) && mine.Contains(group[2]));
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The numbers on a line of this process's status, such as its user ids; none where there is no such file.</summary>
    private static string[] Status(string field)
    {
        try
        {
            return File.ReadLines(StatusFile).FirstOrDefault(line => line.StartsWith(field, StringComparison.Ordinal))?
                [field.Length..].Split((char[])['\t', ' '], StringSplitOptions.RemoveEmptyEntries) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
