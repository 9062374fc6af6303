/*
 * Checks that unlock popups wait until they may open and then come one at a time. The first test
 * drives PopupQueue alone, with a flag for the condition and a list for the popup. The second goes
 * through the real unlock event while the game has yet to pass its loading screen.
 */
namespace BrassAlley.Game.Tests.Npc;

public sealed class PopupQueueTests
{
    [Fact]
    public void Unlocks_that_come_while_the_popup_cannot_open_show_in_turn_once_it_can()
    {
        using var game = TestGame.Start();
        var (canOpen, shown) = (false, new List<int>());
        var queue = new PopupQueue(() => canOpen, shown.Add);

        queue.Enqueue(4);
        queue.Enqueue(5);
        // This 4 arrives while another 4 still waits, and the final list shows it only once.
        queue.Enqueue(4);
        game.Wait(1);
        Assert.Empty(shown);

        canOpen = true;
        game.Wait(1);
        // Dequeue ends the turn of 4, yet 5 is still absent a tenth of a second later, so the next
        // popup does not follow at once.
        queue.Dequeue();
        game.Wait(0.1);
        Assert.Equal([4], shown);

        game.Wait(0.2);
        queue.Dequeue();
        game.Wait(1);
        Assert.Equal([4, 5], shown);
    }

    [Fact]
    public void A_customer_unlocked_behind_the_loading_screen_is_announced_in_the_venue()
    {
        using var game = TestGame.Start();
        var roles = MapManager.Instance.rolesController;
        var popup = Global.Controller<UnlockCustomClerkUIController>();
        var row = roles.customerConfig.customers.Last(customer => customer.attribute == Attribute.Normal);

        Global.Events.DispatchEvent(EGameEvent.UnlockCustomer, row.id);
        Assert.NotNull(roles.GetCustomerProperty(row.id));
        Assert.Null(popup.mBaseView);

        game.PressThrough().Wait(1);
        Assert.Contains(row.Localized.Name, game.Texts());
    }
}
