/*
 * Checks how views share the screen: which one of a layer's queue is shown, what closing or
 * destroying it does to those waiting, and in which order layers are drawn. Open and Panel create
 * views, Ui holds a queue for each layer, and the tests look at the queue, at the nodes' active
 * state or at the order of children under the UI root. Animations need game time, so a closed view
 * is gone only after a wait.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class LayerTests : ViewFixture
{
    [Fact]
    public void Three_popups_opened_together_show_one_at_a_time_with_their_animations()
    {
        BaseView[] views = [Open(EView.PopUps), Open(EView.PopUps), Open(EView.PopUps)];

        foreach (var view in views)
        {
            Assert.Equal([view], views.Where(other => other.Node.IsActiveInScene));
            // The view has waited since it was opened, yet its opening animation starts only now,
            // from a scale above 1.
            Assert.InRange(view.Node.LocalScale.X, 1.1f, 1.2f);
            Game.Wait(1);
            Assert.Equal(1, view.Node.LocalScale.X);

            view.Close();
            // Stops halfway through the closing animation, where the view is partly faded and
            // shrunk and already takes no input.
            Game.Wait(BaseView.AniTime / 2);
            var group = view.Node.Require<Group>();
            Assert.False(group.Interactable);
            Assert.InRange(group.Alpha, 0.6f, 0.9f);
            Assert.InRange(view.Node.LocalScale.X, 0.8f, 0.95f);
            Game.WaitUntil(() => view.IsDestroyed, atMostSeconds: BaseView.AniTime);
        }

        Assert.Empty(Ui.QueueOf(EView.PopUps));
    }

    [Fact]
    public void A_view_of_a_higher_layer_goes_to_the_front_without_hiding_the_popup()
    {
        var popup = Open(EView.PopUps);
        // Queued with the popups but drawn on the Guide layer.
        var guide = Open(EView.PopUps, EView.Guide);

        Assert.Equal([guide.Node, popup.Node], Ui.QueueOf(EView.PopUps));
        Assert.True(popup.Node.Active && guide.Node.Active);

        guide.Dispose();
        Assert.Equal([popup.Node], Ui.QueueOf(EView.PopUps));
    }

    [Fact]
    public void Higher_layers_draw_above_lower_ones_and_a_view_without_one_above_its_panel()
    {
        var guide = Open(EView.Guide);
        var panel = Panel(EView.PopUps);
        var popup = panel.OpenWindow()!;
        var detail = Open();
        var main = Open(EView.Main);
        var advert = Open(EView.AdWindow);
        // Opening the panel again must neither add a second view nor lift the popup above the
        // detail.
        panel.OpenWindow();

        // Children are listed from back to front. The detail view has no layer and stays just
        // above the popup, though the guide was opened before both.
        Assert.Equal([main, popup, detail, guide, advert], Global.Inst.mUIRoot.Children.Select(node => node.Get<BaseView>()));
    }

    [Fact]
    public void A_blocked_layer_shows_its_panel_when_the_time_is_over()
    {
        Ui.EffectView([EView.PopUps, EView.Prompt], 2);
        BaseView[] views = [Open(EView.PopUps), Open(EView.Prompt)];

        // The views were opened inside the 2 seconds, so they stay hidden at 1.9 and show at 2.1
        // without another call.
        Game.Wait(1.9);
        Assert.All(views, view => Assert.False(view.Node.Active));
        Game.Wait(0.2);
        Assert.All(views, view => Assert.True(view.Node.Active));
    }

    [Fact]
    public void Destroyed_entries_do_not_hold_up_a_layer()
    {
        var (first, second, third) = (Open(EView.PopUps), Open(EView.PopUps), Open(EView.PopUps));
        // The second goes before the first, so that the entry next in line is already dead when
        // the front one leaves.
        second.Node.Destroy();
        first.Node.Destroy();
        Game.Frame();

        Assert.True(third.Node.Active);
    }

    [Fact]
    public void A_panel_opened_after_clearing_all_views_shows_although_another_was_waiting()
    {
        var (main, shown, waiting) = (Open(EView.Main), Open(EView.PopUps), Open(EView.PopUps));
        Ui.ClearAllView();
        var next = Open(EView.PopUps);

        // The popup that was showing is now hidden, and the waiting one has not taken its place.
        Assert.Equal([main, next], new[] { main, shown, waiting, next }.Where(view => view.Node.Active));

        next.Dispose();
        // Clearing did not drop the waiting popup from its queue, so it gets its turn once the new
        // one is gone.
        Assert.True(waiting.Node.Active);
    }

    [Fact]
    public void Clearing_the_view_leaves_only_the_main_screen()
    {
        Open(EView.PopUps);
        Open(EView.PopUps);
        Open();
        var main = Open(EView.Main);

        Ui.ClearView();
        // Closing is animated, so the views leave the root only after this wait.
        Game.Wait(PastAnimation);

        Assert.Equal([main.Node], Global.Inst.mUIRoot.Children);
    }
}
