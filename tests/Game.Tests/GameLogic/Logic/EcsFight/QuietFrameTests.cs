using GameLogic.Core;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

/// <summary>A running battle allocates nothing in a frame that enlists nobody, but in the save that it makes twice a second.</summary>
public sealed class QuietFrameTests
{
    private const int Fighters = 400;
    private const int Frames = 1800;

    /// <summary>
    /// The explosions that mark the fallen are made ahead of need, in doubling steps, until the pool holds as many as die at
    /// once; a few of those steps fall in quiet frames.
    /// </summary>
    private const int GrowingFrames = 8;

    /// <summary>What a save allocates besides the texts that it makes of the files that changed.</summary>
    private const long SaveSlackBytes = 16 * 1024;

    /// <summary>The serializer's own stack, for a file that holds records within records: no text.</summary>
    private const long LookBytesAFile = 512;

    [Fact]
    public void A_frame_that_enlists_nobody_allocates_only_in_a_save_and_a_save_no_more_than_its_texts()
    {
        var siege = new Siege(Fighters, isSealed: false);
        List<long> quiet = siege.Fight(Frames);

        long[] allocating = [.. quiet.Where(bytes => bytes > 0)];
        int looks = (int)MathF.Ceiling(Frames / 2 * siege.Host.FrameTime / SaveSoon.LookSeconds) + 1;

        // Every text at once, as strings hold them: a look that made more would be writing some file twice.
        long wholeSave = Preferences.Keys.Sum(key => (long)Preferences.GetString(key).Length * sizeof(char)) + SaveSlackBytes;
        string figures = $"{siege.Kills} kills, {quiet.Count} quiet frames, of which allocating: {string.Join(", ", allocating)}";
        Assert.True(siege.Kills > 0 && quiet.Count > Frames / 4, figures);
        Assert.True(allocating.Length <= looks + GrowingFrames, $"{figures}; {looks} looks at most");
        Assert.True(allocating.All(bytes => bytes <= wholeSave), $"{figures}; a whole save is {wholeSave} bytes");
    }

    [Fact]
    public void A_look_that_finds_nothing_changed_makes_no_text_of_any_file()
    {
        _ = new Siege(Fighters, isSealed: false);
        DataFileManager.Inst.SaveChanges();

        long allocated = Allocation.Of(() => DataFileManager.Inst.SaveChanges());
        Assert.InRange(allocated, 0, LookBytesAFile * DataFileManager.Inst.Parts.Count);
    }
}
