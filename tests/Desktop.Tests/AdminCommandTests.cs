using Varnholt.Desktop.Platform;

namespace Varnholt.Desktop.Tests;

public sealed class AdminCommandTests
{
    /// <summary>Root types the command as it is; sudo is offered only to someone whom it serves, and su to the rest.</summary>
    [Theory]
    [InlineData(true, true, "apt-get install x")]
    [InlineData(true, false, "apt-get install x")]
    [InlineData(false, true, "sudo apt-get install x")]
    [InlineData(false, false, "su -c 'apt-get install x'")]
    public void ACommandIsWrittenAsTheUserCanRunIt(bool isRoot, bool maySudo, string expected) =>
        Assert.Equal(expected, AdminCommand.For("apt-get install x", isRoot, maySudo));

    [Theory]
    [InlineData("请运行：sudo apt-get install x", 4)]
    [InlineData("Run this: su -c 'apt-get install x'", 10)]
    [InlineData("apt-get install x", 0)]
    [InlineData("The pseudo apt-getter and sudoku are no commands.", -1)]
    public void ACommandIsFoundWhereItStartsAWord(string line, int at) => Assert.Equal(at, AdminCommand.Find(line));
}
