/*
 * Lays out a message with invented character widths, so that wrapping is tested without a window
 * or a font.
 */
using Varnholt.Desktop.Platform;

namespace Varnholt.Desktop.Tests;

public sealed class MessageWindowTests
{
    /// <summary>A command goes on lines of its own, drawn as typed, and a long one wraps there without losing a character.</summary>
    [Fact]
    public void ACommandIsSetApartFromTheWordsThatLeadToIt()
    {
        const string Command = "sudo apt-get install --reinstall libgl1-mesa-dri libglx-mesa0 libasound2 fonts-lxgw-wenkai";
        string[] message = [$"请安装：{Command}", "No command here.", Command];
        static float Measure(string text) => text.Sum(character => character > '\u2E80' ? 18f : 9f);

        // Commands are measured at 11 a character, apart from the other words. The 90 characters
        // of Command need 990, more than the 720 given, so it must wrap.
        List<BoxLine> lines = MessageWindow.Lay(message, Measure, text => 11f * text.Length, 720);

        Assert.Equal(new BoxLine("请安装：", false), lines[0]);
        // Joining with single spaces restores the command only if it breaks at spaces and nowhere
        // inside a word.
        Assert.Equal(Command, string.Join(' ', lines.Skip(1).TakeWhile(line => line.IsCommand).Select(line => line.Text)));
        Assert.True(lines.Count(line => line.IsCommand) > 2);
        Assert.All(lines.Where(line => line.IsCommand), line => Assert.True(11f * line.Text.Length <= 720 - 24, line.Text));
        Assert.Contains(new BoxLine("No command here.", false), lines);
        Assert.True(lines[^1].IsCommand);
    }
}
