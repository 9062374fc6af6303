namespace BrassAlley.Game.Tests.Data;

public sealed class PurchaseTests : IDisposable
{
    private const int Gun3 = 3;
    private const int Postie = 4;
    private const int GoldBar = 102;

    private readonly GameDriver game = TestGame.Start(Stage.Venue).WithoutArrivals();

    public enum Purchase
    {
        // 470 gold; the gun brings customer 6, whose welcome gift of 640 is saved as owed in the middle of the purchase.
        Gun,

        // One gold bar; the liking that it buys lives in the customers' record, which is saved there and then.
        GiftToGuest,
    }

    private static Player Player => Player.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Purchase.Gun, 5000 - 470 + 640, 1)]
    [InlineData(Purchase.GiftToGuest, 0, 25)]
    public void A_kill_straight_after_a_purchase_leaves_it_both_paid_for_and_had(Purchase purchase, double left, double had)
    {
        (Player.Money, Player.PoP) = (5000, 290);
        Player.SetFavorDegreeDatas(GoldBar, 1 - (Player.GetFavorDegreeData(GoldBar)?.num ?? 0));
        Buy(purchase);
        Assert.Equal((left, had), Held(purchase));

        game.Wait(2).Kill().Start().Wait(1);
        Assert.Equal((left, had), Held(purchase));
    }

    private static (double Left, double Had) Held(Purchase purchase) => purchase switch
    {
        // What is still owed counts: the start after a kill pays it.
        Purchase.Gun => (Player.Money + Player.owedRewards.Sum(note => note.value), Player.GetMenuLvByID(Gun3)),
        _ => (Player.GetFavorDegreeData(GoldBar)?.num ?? 0,
            MapManager.Instance.rolesController.customerSaver.GetUnlockedCustomer(Postie)!.curLikeAbility),
    };

    private void Buy(Purchase purchase)
    {
        if (purchase == Purchase.Gun)
        {
            game.Tap("btnMenu").Wait(0.5).Tap("gun3").Wait(0.3).Tap("LvUpBtn").Wait(0.5);
            return;
        }

        game.Tap("btnCustomer").Wait(0.3);
        var customers = ConfigManager.Get<CustomerConfig>().customers;
        CustomerUI.Instance!.scrollRect.ScrollTo(customers.FindIndex(row => row.id == Postie) + 1);
        game.Frame().Tap(CustomerUI.Instance.GetGOCustomer(Postie)!.Require<CustomerItem>()).Frame();
        game.Tap("btnGiveGifts").Tap($"gift{GoldBar}").Tap("btnAffirmbtnAffirm");
    }
}
