/*
 * Checks how featured guns and likeability steer a customer's choices. Two tests feature a gun
 * that the player no longer owns, so that HotGun can fail, and move the clock with Skip to get
 * past the pause between failures. The others look at the roulette among owned guns and at the
 * offer that a well-liked venue receives.
 */
namespace BrassAlley.Game.Tests.Npc;

public sealed class TasteTests() : CustomerTests(Stage.Full)
{
    [Fact]
    public void Now_and_then_a_customer_leaves_for_want_of_a_featured_gun_but_never_two_in_a_row()
    {
        var missing = Player.Instance.menuDatas[^1];
        Player.Instance.menuDatas.Remove(missing);
        Player.Instance.ArrEveryGunID = [missing.id];

        // The query is lazy: it admits customers 16 seconds apart and stops at the first who finds
        // no featured gun. It throws if none of the 40 does.
        var leaver = Enumerable.Range(0, 40).Select(_ => Game.Skip(16).Admit()).First(customer => !customer.HotGun());

        Assert.Equal(ENpcDoEvent.离开, leaver.curreENpcDoEvent);
        Assert.True(leaver.npcBehavior.HasBehaviorObj(E_Behavior.NotHotGun));
        // Only 10 seconds after the leaver, 40 calls in a row must all succeed, although the gun
        // is still missing.
        var next = Game.Skip(10).Admit();
        Assert.All(Enumerable.Range(0, 40), _ => Assert.True(next.HotGun()));
    }

    [Fact]
    public void Customers_still_get_a_taste_for_a_featured_gun_after_the_clock_is_put_back()
    {
        var missing = Player.Instance.menuDatas[^1];
        Player.Instance.menuDatas.Remove(missing);
        Player.Instance.ArrEveryGunID = [missing.id];
        // The answer does not matter. The call comes first so that any time it leaves behind lies
        // an hour ahead once the clock goes back.
        Game.Skip(16).Admit().HotGun();

        Game.Skip(-3600);

        Assert.Contains(Enumerable.Range(0, 40), _ => !Game.Skip(16).Admit().HotGun());
    }

    [Fact]
    public void The_roulette_takes_no_tap_and_ends_on_the_most_popular_featured_gun()
    {
        var guns = ConfigManager.Get<MenuConfig>();
        // The expected winner is worked out from the reputation of each gun at the level the
        // player owns.
        var best = Player.Instance.menuDatas.MaxBy(gun => guns.GetInfoByID(gun.id)!.Level(gun.num).Reputation)!;
        var customer = Game.Admit();
        customer.GetHotPopMax(Player.Instance.menuDatas.Select(gun => gun.id));

        Game.WaitUntil(() => customer.npcBehavior.HasBehaviorObj(E_Behavior.GunBehavior)).Tap(customer.View).Wait(2);

        Assert.False(customer.ChosenGunBubble!.isClick);
        Assert.Equal(best.id, customer.menuData!.MenuID);
    }

    [Fact]
    public void Enough_likeability_earns_one_offer_and_a_visit_to_make_it()
    {
        const int schedule = 9000;
        ConfigManager.Get<ScheduleConfig>().schedules.Add(new ScheduleData { id = schedule });
        var (customer, offers) = (Game.Admit(), Record(EGameEvent.NewSchedule));
        var row = customer.configData;
        (row.likeAbility, row.scheduleTrigger, row.orderTrigger) = (10, new() { id = schedule, value = 70 }, new());

        // The limit is 70 percent of 10, which is 7. So 6 brings no offer, 7 brings one, and 8
        // brings no second. The order matters, since each call adds to the same list of offers.
        float[] likings = [6, 7, 8];
        Assert.Equal([0, 1, 1], likings.Select(OffersAt));
        Assert.Contains(row.id, Roles.CreatIDQueue);

        int OffersAt(float liking)
        {
            customer.roleCtrl!.curLikeAbility = liking;
            customer.CheckLikeAbility();
            return offers.Count;
        }
    }
}
