/*
 * Checks transitions, tweens and clips over time. Each test starts a motion, lets frames pass with
 * Host.Step or Player.Wait, and then compares the values reached and the completions noted in
 * Heard. The waits stop just short of or just past an expected end, so a change to a duration in a
 * layout has to be matched in them.
 */
namespace Varnholt.Ui.Tests;

public sealed class MotionTests : StageTest
{
    /// <summary>
    /// With scaled time standing still, these tests pass only if motion runs on unscaled time.
    /// </summary>
    public MotionTests() => Clock.Scale = 0;

    [Fact]
    public void A_completion_never_runs_inside_play_and_replaying_drops_it()
    {
        var transition = Show("""<transition name="t"/>""").GetTransition("t");

        transition.Play(() => Heard.Add("first"));
        transition.Play(() => Heard.Add("second"));
        // Even a transition without steps completes in a later frame, so a caller can finish its
        // own work after Play first.
        Assert.True(transition.IsPlaying && Heard.Count == 0);
        Host.Step();

        Assert.Equal(["second"], Heard);
        Assert.False(transition.IsPlaying);
    }

    [Fact]
    public void A_transition_waits_on_its_first_values_repeats_and_leaves_the_position_alone()
    {
        var main = Show("""
            <rect name="it" box="0 100 10 10"/>
            <transition name="t" on="it" dy="0 -50" alpha="0 1" time="0.5">
              <step alpha="1 0.25" start="0.5" time="0.5"/>
            </transition>
            """);
        var rect = main.GetChild<Graph>("it");

        // Two rounds of one second after a delay of one end at 3 seconds. The checks fall at 0.9,
        // 2.9 and 3.1.
        main.GetTransition("t").Play(2, 1, () => Heard.Add("done"));
        Player.Wait(0.9f);
        // The first values are applied already during the delay, so the widget does not flash up
        // before it fades in.
        Assert.Equal(0, rect.Alpha);
        Player.Wait(2);
        Assert.Empty(Heard);
        Player.Wait(0.2f);

        // Y stays 100 while the place on the stage is 50: dy shifts the widget without touching
        // its position.
        Assert.Equal((1, 0.25f, 100, 50), (Heard.Count, rect.Alpha, rect.Y, Bounds(rect).Y));
    }

    [Fact]
    public void A_window_eases_in_each_time_it_appears()
    {
        var main = Show("""<window name="it"/>""");
        for (int showing = 0; showing < 2; showing++)
        {
            main.Visible = true;
            Host.Step();
            Assert.InRange(main.GetChild<Group>("it").Alpha, 0, 0.5f);
            Player.Wait(0.5f);
            Assert.Equal(1, main.GetChild<Group>("it").Alpha);
            main.Visible = false;
            Host.Step();
        }
    }

    [Fact]
    public void Replaced_and_orphaned_tweens_never_complete()
    {
        var main = Show("""<progress name="bar"/><rect name="gone"/>""");
        var bar = main.GetChild<ProgressBar>("bar");
        bar.TweenValue(100, 1).Then(() => Heard.Add("replaced"));
        main.GetChild<Graph>("gone").TweenAlpha(0, 1).Then(() => Heard.Add("orphan"));
        Player.Wait(0.5f);
        // Half of the one second from 0 to 100 has passed. The tween that replaces this one drops
        // its completion.
        Assert.Equal(50, bar.RunningTween!.Value, 0.1f);

        bar.TweenValue(80, 0.2f).Then(() => Heard.Add("done"));
        main.GetChild<Graph>("gone").Dispose();
        Player.Wait(1);

        Assert.Equal(["done"], Heard);
        Assert.Equal((80, null), (bar.Value, bar.RunningTween));
    }

    [Fact]
    public void A_clip_in_a_loader_plays_once_and_rests_on_its_last_frame()
    {
        var loader = Show("""<loader name="it" size="80" src="Sparkle"/>""").GetChild<Loader>("it");
        var clip = loader.Clip!;
        Listen(clip.Ended, "ended");

        clip.Play(times: 1, first: 1);
        Player.Wait(3);

        Assert.Equal(["ended"], Heard);
        // Frames count from 0, so the last is FrameCount - 1. Equal bounds show that the clip
        // fills its loader.
        Assert.Equal((clip.FrameCount - 1, Bounds(loader)), (clip.Frame, Bounds(clip)));
    }
}
