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
        queue.Enqueue(4);
        game.Wait(1);
        Assert.Empty(shown);

        canOpen = true;
        game.Wait(1);
        queue.Dequeue();
        game.Wait(0.1);
        Assert.Equal([4], shown);

        game.Wait(0.2);
        queue.Dequeue();
        game.Wait(1);
        Assert.Equal([4, 5], shown);
    }
}
