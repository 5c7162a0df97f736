/*
 * Checks the words of the start-up alert and the wrapping that fits a long message into its box.
 * SaveAlert.Describe turns the files set aside into a Chinese and an English text, and
 * MessageWindow.Wrap breaks lines by a measuring function, so neither test opens a window.
 */
using Varnholt.Desktop;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Storage;

namespace Varnholt.Desktop.Tests;

public class SaveAlertTests
{
    // The files set aside at start, as reason:original:kept, and what the box must say of each, in Chinese and English.
    [Theory]
    [InlineData("Unusable:save.json:save.json.damaged-1", "存档 save.json 无法读取，已另存为 save.json.damaged-1", "set aside as save.json.damaged-1")]
    [InlineData("CannotRead:save.json:save.json.damaged-1|Unusable:save.tmp:save.tmp.damaged-1",
        "没有读取权限|save.tmp 无法读取，已另存为 save.tmp.damaged-1", "no permission|save.tmp could not be read")]
    [InlineData("NotAFile:save.json:save.json.damaged-2|Unusable:save.tmp:save.tmp.damaged-1|Unusable:save.previous.json:save.previous.json.damaged-1",
        "save.json 不是文件|save.tmp.damaged-1|save.previous.json.damaged-1", "is no file|save.tmp.damaged-1|save.previous.json.damaged-1")]
    [InlineData("LinkedFolderReadOnly:save.json:save.json.link-1|LeftInPlace:save.previous.json:save.previous.json",
        "链接已改名为 save.json.link-1|save.previous.json 多次读取都失败（磁盘出错），已原样留在原处",
        "renamed save.json.link-1|save.previous.json failed every read")]
    public void The_box_names_every_file_set_aside_and_says_why_and_what_to_do(string setAside, string chinese, string english)
    {
        // "Unusable:save.json:save.json.damaged-1" becomes a SetAsideFile with the original name
        // first, the kept name second and the reason last. A reason that the enum lacks throws
        // here.
        SetAsideFile[] files = [.. setAside.Split('|').Select(file => file.Split(':'))
            .Select(parts => new SetAsideFile(parts[1], parts[2], Enum.Parse<SetAsideReason>(parts[0])))];

        // With no file loaded in their place, the text must end by saying that a new game is used.
        // A null result would throw at Value.
        var told = SaveAlert.Describe(files, loadedFrom: null)!.Value;

        // Each file takes one line and the closing sentence another, so two files give three
        // lines.
        Assert.Equal(files.Length + 1, told.Chinese.Split('\n').Length);
        Assert.All(chinese.Split('|'), said => Assert.Contains(said, told.Chinese));
        Assert.All(english.Split('|'), said => Assert.Contains(said, told.English));
        Assert.EndsWith("改用 新的开局。", told.Chinese);
    }

    [Fact]
    public void A_long_message_is_wrapped_to_the_box_and_loses_no_character()
    {
        string message = new Varnholt.Engine.Core.Bilingual(
            "游戏的数据表已损坏（generalleveldictable.json has no row of general 4, which the save uses），请重新安装游戏。"
            + "详情见 /home/player/.local/share/Varnholt/varnholt.log。",
            "A table of the game's data is damaged (generalleveldictable.json has no row of general 4, which the save uses). "
            + "Install the game again. The details are in /home/player/.local/share/Varnholt/varnholt.log.").ToString();
        // Characters above U+2E80, the Chinese ones here, count 18 and others 9, so a line of 720
        // holds 40 of the first or 80 of the second.
        static float Measure(string text) => text.Sum(character => character > '\u2E80' ? 18f : 9f);

        List<string> lines = MessageWindow.Wrap(message.Split('\n'), Measure, 720);

        Assert.True(lines.Count > 2);
        Assert.All(lines, line => Assert.True(Measure(line) <= 720, line));
        // Spaces and line breaks are left out on both sides, because wrapping may use up the space
        // at which it breaks. The other characters must all remain, in order.
        Assert.Equal(message.Replace(" ", "").Replace("\n", ""), string.Concat(lines).Replace(" ", ""));
    }
}
