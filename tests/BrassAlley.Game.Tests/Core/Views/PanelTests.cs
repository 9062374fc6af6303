/*
 * Follows panels through their life: a controller opens, hides and closes its view, and the view
 * owns widgets, event subscriptions and delays. Closing normally plays an animation before the
 * view is destroyed, so tests wait for PastAnimation before they check that. The UI manager and
 * the player's tutorial flag are shared by the views and decide whether a panel may open and
 * whether it animates.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class PanelTests : ViewFixture
{
    [Fact]
    public void A_view_is_reused_while_it_lives_and_made_anew_once_it_starts_to_close()
    {
        var panel = Panel(EView.PopUps);
        var first = panel.OpenWindow()!;
        // Hiding keeps the view alive, so the next OpenWindow returns the same object.
        panel.HideWindow();
        Assert.False(first.Node.Active);

        Assert.Same(first, panel.OpenWindow());
        Assert.True(first.Node.Active);
        Assert.Equal(WindowStatus.Open, first.windowStatus);

        panel.CloseWindow();
        // The first view is still closing here, so it cannot be reused. Its later destruction must
        // not clear the controller's reference to the second.
        var second = panel.OpenWindow()!;
        Game.Wait(PastAnimation);

        Assert.True(first.IsDestroyed);
        Assert.True(second.Node.IsActiveInScene);
        Assert.Same(second, panel.View);
    }

    [Fact]
    public void Nothing_opens_without_a_template_or_while_panels_are_barred()
    {
        Assert.Null(new Controller("Missing", "Test/Missing").OpenWindow());

        var panel = Panel();
        panel.OpenWindow();
        Ui.IsCanCreatUI = false;
        // The bar also covers a panel that is already open: the call returns null instead of the
        // existing view.
        Assert.Null(panel.OpenWindow());
    }

    [Fact]
    public void During_the_tutorial_panels_open_and_close_without_animation()
    {
        Player.Instance.guideFinish = false;
        var (first, second) = (Open(EView.PopUps), Open(EView.PopUps));
        // Full scale right after opening, without a wait, shows that no opening animation runs.
        Assert.Equal(Vector3.One, first.Node.LocalScale);

        first.Close();

        // Without an animation the view is marked for destruction at once, and the second pop-up
        // is active without a wait.
        Assert.True(first.Node.IsDoomed);
        Assert.True(second.Node.Active);
    }

    [Fact]
    public void Opening_a_view_closes_the_older_one_of_its_name()
    {
        var panel = Panel();
        var older = panel.OpenWindow()!;
        // A different controller with the same view name still replaces the older view.
        new Controller(panel.mViewName, panel.mViewPath).OpenWindow();
        Game.Wait(PastAnimation);

        Assert.True(older.IsDestroyed);
        // Removing the older view must not take the name away from the newer one.
        Assert.True(BaseView.ContainsView(panel.mViewName));
    }

    [Fact]
    public void Subscriptions_and_delays_end_with_their_view()
    {
        var view = Open();
        List<string> calls = [];
        view.Listen("Ping", _ => calls.Add("ping"));
        view.DelayRun(0.1f, () => calls.Add("soon"));
        view.DelayRun(5, () => calls.Add("late"));
        Global.Events.DispatchEvent("Ping");
        Game.Wait(0.2);

        // At 0.2 seconds "soon" has run and "late" has not. Disposing must cancel the late call
        // and end the subscription, so the wait and the second Ping add nothing.
        view.Dispose();
        Game.Wait(6);
        Global.Events.DispatchEvent("Ping");

        Assert.Equal(["ping", "soon"], calls);
    }

    [Fact]
    public void A_view_reuses_its_live_widget_and_gets_a_new_one_after_closing_it()
    {
        Game.Runtime.Resources.AddTemplate("Test/Widget", () => new Node("Widget").Add<Widget>());
        var view = Open();
        var widget = BaseView.GetWidget<Widget>("Test/Widget", view)!;
        Assert.Same(widget, BaseView.GetWidget<Widget>("Test/Widget", view));

        widget.Close();

        // The closed widget may not be handed out again, so the view has to load a new one.
        Assert.NotSame(widget, BaseView.GetWidget<Widget>("Test/Widget", view));
    }

    private sealed class Widget : BaseViewWidget;
}
