/*
 * Checks the general helpers: arrangements, cipher, object cache, lenient JSON reading, bound
 * data, local saves, copying by member name, queued work and the frame rate. The tests are
 * independent of one another, and the nested Purse and Tally serve as data for those that need an
 * object with members.
 */
using System.Text;
using System.Text.Json;

namespace Varnholt.Game.Tests.Frame;

public class HelperTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void ArrangementsAndChoicesComeInTheirFixedOrder()
    {
        static string Join(List<char[]>? found) => string.Join(' ', found!.Select(letters => new string(letters)));

        // Callers may rely on these orders, which are not alphabetical: cba comes before cab.
        Assert.Equal("abc acb bac bca cba cab", Join(PermutationAndCombination<char>.GetPermutation([.. "abc"])));
        // Choices run from the end of the input towards its start. Below, the two-letter
        // arrangements follow the same order, with each choice at once followed by its reverse: bc
        // cb, then ac ca.
        Assert.Equal("cd bd ad bc ac ab", Join(PermutationAndCombination<char>.GetCombination([.. "abcd"], 2)));
        Assert.Equal("bc cb ac ca ab ba", Join(new MathUtl().GetPermutation([.. "abc"], 2)));
        // No input gives an empty result, but asking for 3 out of 2 gives null, so callers have to
        // tell the two apart.
        Assert.Empty(PermutationAndCombination<char>.GetPermutation([]));
        Assert.Null(PermutationAndCombination<char>.GetCombination([.. "ab"], 3));
    }

    [Theory]
    [InlineData("")]
    [InlineData("城门 gate")]
    public void TheCipherRoundTripsUnderTheKeyItIsGiven(string text)
    {
        var cipher = new MD5Utl(new string('1', 32));
        Assert.Equal(text, cipher.Decrypt(cipher.Encrypt(text)));
        Assert.NotEqual(cipher.Encrypt(text), new MD5Utl(new string('2', 32)).Encrypt(text));
    }

    [Fact]
    public void TheCacheKeepsAnObjectOnceAndClearsIt()
    {
        var cache = new CacheUtl();
        List<int> used = [1];
        cache.Recover(used);
        // Had the second return been stored as well, both requests below would hand out the same
        // list. Returning it also emptied it.
        cache.Recover(used);
        Assert.Empty(used);
        Assert.Same(used, cache.GetObject(typeof(List<int>)));
        Assert.NotSame(used, cache.GetObject(typeof(List<int>)));
    }

    [Fact]
    public void TheLenientConverterReadsValuesByTheirText()
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes("""["TRUE", 1, true, "yes", "2"]"""));
        object? read = new TypeConverterStringToAny().Read(ref reader, typeof(bool[]), JsonSerializerOptions.Default);
        // Case is ignored and the number 1 counts as true. Other text, such as "yes" or "2", reads
        // as false instead of failing.
        Assert.Equal([true, true, true, false, false], Assert.IsType<bool[]>(read));
    }

    [Fact]
    public void ABoundCallbackHearsEachChangeOnce()
    {
        var data = new Purse();
        List<object?> heard = [];
        // nowCall reports the current value at once, which is "" for an unset Owner.
        data.Bind(nameof(Purse.Owner), heard.Add, nowCall: true);
        // This delegate equals the first, having the same target and method, so binding it again
        // adds no second call. Setting an equal value is not reported either.
        data.Bind(nameof(Purse.Owner), heard.Add);
        data.Owner = "刘";
        data.Owner = "刘";
        Assert.Equal(["", "刘"], heard);
    }

    [Fact]
    public void ALocalSaveReplacesItsFileAndCannotLeaveTheDataFolder()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        Application.DataPath = folder.FullName;
        new Purse { coins = 1 }.SaveDataToLocal("player");
        new Purse { coins = 2 }.SaveDataToLocal("player");

        // Both kinds of slash are refused, so a name can only mean a file directly in the data
        // folder.
        foreach (string name in (string[])["../player", "a/b", @"a\b"])
            Assert.Throws<ArgumentException>(() => new Purse().SaveDataToLocal(name));
        // The second save replaced the first and left no other file behind. Owner was never set
        // and is not written.
        Assert.Equal("""{"coins":2}""", File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ValuesAreCopiedAndConvertedByMemberName()
    {
        var tally = new Tally();
        // Members are paired by name, and the int 7 becomes the string "7". Owner has no partner
        // in Tally and is passed over.
        tally.InitData(new Purse { coins = 7 });
        Assert.Equal("7", tally.coins);
        tally.SetValue(nameof(Tally.rate), "1.5");
        Assert.Equal(1.5f, ReflexUtl.GetValue(new ReflexUtl().GetInstance(tally, typeof(Tally)), nameof(Tally.rate)));
    }

    [Fact]
    public void QueuedWorkRunsInOrderAndSurvivesAFailure()
    {
        // The host must collect the exception instead of throwing it, or the test would end at the
        // failing item.
        host.ThrowsErrors = false;
        List<int> done = [];
        CpuFrameUtl.Inst.deleget(() => throw new InvalidOperationException());
        CpuFrameUtl.Inst.deleget(() => done.Add(1), () => done.Add(2));
        CpuFrameUtl.Inst.deleget(() => done.Add(3));
        // No step has run yet, so the first two ran within the calls that queued them, while the
        // third waits for the next step.
        Assert.Equal([1, 2], done);
        host.Step();
        Assert.Equal([1, 2, 3], done);
    }

    [Fact]
    public void TheFrameRateIsMeasuredInRealTime()
    {
        FPSUtl.EnsureCreated();
        // Game time runs three times as fast here; a rate measured by it would come out as 60 / 3
        // = 20.
        Clock.Scale = 3;
        host.Run(1.1f);
        Assert.Equal(60, FPSUtl.Inst.fps, 0.1f);
    }

    private sealed class Purse : BaseData
    {
        public int coins;

        /// <summary>
        /// Bind hears only values that pass through SetProperty, so changes to the plain field
        /// coins go unreported.
        /// </summary>
        public string Owner
        {
            get => (string)GetProperty(nameof(Owner))!;
            set => SetProperty(nameof(Owner), value);
        }
    }

    private sealed class Tally : BaseVo
    {
        public string coins = "";
        public float rate = 0;
    }
}
