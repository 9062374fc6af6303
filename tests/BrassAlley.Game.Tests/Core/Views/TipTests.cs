/*
 * Tests how tips close, by time or by tap, and how the queue of tips moves on. The constructor
 * registers a template for the nested Tip class, whose counter shows how often the closing hook
 * ran. Each closing is followed by a fade, so a test must wait for PastFade before a tip is gone
 * and the next one appears.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class TipTests : ViewFixture
{
    private const float Seconds = 2;
    /// <summary>
    /// The extra 0.1 seconds put the check safely after the last frame of the fade.
    /// </summary>
    private const double PastFade = BaseTipUI.FadeSeconds + 0.1;

    /// <summary>
    /// The BG child is the node that the tap test presses.
    /// </summary>
    public TipTests() => Game.Runtime.Resources.AddTemplate(
        BaseTipUI.Folder + nameof(Tip), () => new Node("Tip").Stretched().With(new Node("BG").Stretched()).Add<Tip>());

    [Fact]
    public void Two_timed_tips_shown_in_one_frame_both_close()
    {
        // Both timers start in the same frame; each tip must still close once and leave the queue.
        Tip[] tips = [Show(TipClosing.AfterTime), Show(TipClosing.AfterTime)];
        Game.Wait(Seconds - 0.1);
        Assert.All(tips, tip => Assert.True(tip.IsAlive));

        Game.Wait(0.1 + PastFade);

        Assert.All(tips, tip => Assert.Equal(1, tip.Closings));
        Assert.Empty(Ui.QueueOf(EView.TipWindow));
    }

    [Fact]
    public void A_tip_closed_just_before_its_time_closes_once()
    {
        var tip = Show(TipClosing.AfterTime);
        Game.Wait(Seconds - 0.1);
        // The tip is closed twice at 1.9 seconds and its own timer falls due at 2, yet the closing
        // hook may run once.
        tip.CloseTip();
        tip.CloseTip();
        Game.Wait(Seconds);

        Assert.Equal(1, tip.Closings);
    }

    [Fact]
    public void The_next_tip_waits_until_the_tapped_one_has_faded()
    {
        var (first, second) = (Show(TipClosing.OnTap), Show(TipClosing.OnTap));
        // Four seconds are twice the timed length, so a tip set to close on tap must outlast them.
        // Right after the tap it is still fading and the second stays hidden.
        Game.Wait(2 * Seconds).Tap("BG");
        Assert.False(second.Node.Active);

        Game.Wait(PastFade);

        Assert.True(first.IsDestroyed);
        Assert.True(second.Node.Active);
    }

    [Fact]
    public void A_toast_shows_its_text_and_goes_by_itself()
    {
        // The text is still there after 0.9 seconds and gone by 1.9, without a tap.
        Ui.ShowTips("Hello");
        Assert.Contains("Hello", Game.Wait(0.9).Texts());
        Assert.DoesNotContain("Hello", Game.Wait(1).Texts());
    }

    private static Tip Show(TipClosing closing) => BaseTipUI.CreateTip<Tip>()!.Show(closing);

    private sealed class Tip : BaseTipUI
    {
        public int Closings { get; private set; }

        public Tip Show(TipClosing closing)
        {
            closeType = closing;
            ShowTip(Seconds);
            return this;
        }

        /// <summary>
        /// Counting calls, instead of setting a flag, makes a double closing visible.
        /// </summary>
        protected override void FunClose() => Closings++;
    }
}
