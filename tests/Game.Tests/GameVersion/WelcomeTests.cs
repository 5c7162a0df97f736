/*
 * Checks the welcome screen: the choice of asset source, music decoded ahead, deletion of saved
 * data, the login button and the interlude shown for a reward video. What must hold while the
 * screen is being built is set in the prepare callback, and later input comes as taps or direct
 * calls. App.inited tells whether the player has passed from this screen into the game.
 */
using System.Collections.Concurrent;
using GameVersion;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Audio;
using Varnholt.Engine.Storage;
using Varnholt.Harness;
using Varnholt.Publisher;

namespace Varnholt.Game.Tests.Startup;

public class WelcomeTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void EveryChoiceLeadsIntoTheGame(int choice, bool skipsCheck)
    {
        var game = new HeadlessGame(prepare: () => App.isEditor = true);
        // The choice is set on the controller directly: page 0 loads as the editor does and skips
        // the check, while pages 1 and 2 run it and leave its line in the log.
        Stage.Root.Children.OfType<UI_WelcomeMain>().Single().c_Select.Page = choice;
        game.Player.Tap("btn_Start");
        game.Player.WaitUntil(() => App.inited);

        Assert.Equal(skipsCheck, App.isUseEditorLoad);
        Assert.Equal(skipsCheck, !game.Host.LogLines.Contains("资源均为最新，无须更新"));
    }

    /// <summary>
    /// Decoding a piece of music takes a second or more: begun at the welcome screen, it is done before the town or the
    /// first battle asks for it. The start button sounds as every other button does.
    /// </summary>
    [Fact]
    public void TheWelcomeScreenDecodesTheMusicAheadAndItsStartButtonClicks()
    {
        // The decoder adds to this from background threads while the test is reading it, so it has
        // to be a concurrent collection.
        var decoded = new ConcurrentBag<int>();
        List<string?> started = [];
        var game = new HeadlessGame(prepare: () =>
        {
            Mixer.Decoder = new MeasuringDecoder(decoded);
            Mixer.Started += source => started.Add(source.Clip?.Name);
        });

        // The decoder is given only bytes, so a file is recognised by its length. This needs the
        // two pieces to differ in size.
        int[] music = [.. new[] { SoundName.GameBGM, SoundName.FightBGM }
            .Select(name => AssetFiles.ReadBytes($"{AssetPath.Bundles}Sounds/{name}.mp3").Length)];
        Assert.True(SpinWait.SpinUntil(() => music.All(decoded.Contains), TimeSpan.FromSeconds(10)));
        game.Player.Tap("btn_Start");
        // The handler was attached before the screen was built, so the exact list also shows that
        // the music was decoded but not yet played.
        Assert.Equal(["Click"], started);
    }

    [Fact]
    public void SavedDataIsDeletedOnlyOnConfirmation()
    {
        var game = new HeadlessGame(prepare: () => Preferences.SetString("Keepsake", "1"));
        game.Player.Tap("btn_DeleteData");
        game.Player.Tap("btn_Cancel");
        game.Player.Tap("btn_DeleteData");
        // A tap in the corner, outside the question, is the second way of declining, and must keep
        // the data just as btn_Cancel does.
        game.Player.TapAt(new Vector2(10, 10));
        Assert.True(Preferences.HasKey("Keepsake"));
        Assert.False(game.Player.Sees("btn_Sure"));

        game.Player.Tap("btn_DeleteData");
        game.Player.Tap("btn_Sure");
        // Start is not tapped here: confirming the deletion leads into the game by itself.
        game.Player.WaitUntil(() => App.inited);
        Assert.False(Preferences.HasKey("Keepsake"));
    }

    [Theory]
    [InlineData(PlayTimeCode.OtherAccountWanted, true)]
    [InlineData(PlayTimeCode.Unreachable, false)]
    public void TheLoginButtonAppearsWhenTheLoginEnds(int code, bool ends)
    {
        var game = new HeadlessGame();
        // The login has already succeeded here, so the button's appearance can only come from the
        // callback below.
        Assert.True(PublisherLoginManager.Instance.hasCheckedAntiAddiction);
        PublisherLoginManager.Instance.AntiAddictionCallback(code, null);
        Assert.Equal(ends, game.Player.Sees("btn_Sdk"));
    }

    [Fact]
    public void WithoutACachedLoginThePlayerLogsInByHand()
    {
        // Logging out in prepare removes the cached login before the screen can use it.
        var game = new HeadlessGame(prepare: () => PublisherPlatform.Current.Login.LogOut());
        game.Player.Tap("btn_Sdk");
        Assert.False(game.Player.Sees("btn_Sdk"));
        Assert.True(PublisherLoginManager.Instance.hasCheckedAntiAddiction);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheInterludeBlocksTheScreenAndRewardsOnlyThoseWhoStay(bool stays)
    {
        var game = new HeadlessGame();
        // The position is taken before the interlude covers the button, so that the later tap
        // lands exactly where the button is.
        Vector2 start = game.Player.PointOf("btn_Start");
        List<bool> answers = [];
        // With game time stopped, the interlude still has to run to its end, so it cannot depend
        // on the scaled clock.
        Clock.Scale = 0;
        PublisherManager.Inst.PlayRewardVideoAd(answers.Add);
        game.Host.Run(1);
        game.Player.TapAt(start);
        game.Host.Run(3);
        // The first interlude ran its full time and answered true. This second one is closed after
        // a second when the player does not stay, which must answer false.
        PublisherManager.Inst.PlayRewardVideoAd(answers.Add);
        game.Host.Run(1);
        if (!stays)
            game.Player.Tap("btn_Close");
        game.Host.Run(3);

        Assert.Equal([true, stays], answers);
        Assert.False(game.Player.Sees("bar_Time") || App.inited);
    }

    /// <summary>Notes the size of each file it is given, and gives silence.</summary>
    private sealed class MeasuringDecoder(ConcurrentBag<int> sizes) : ISoundDecoder
    {
        public short[] Decode(byte[] file)
        {
            sizes.Add(file.Length);
            return [];
        }
    }
}
