/*
 * Poses showcase customers for the gallery. Each screen calls FillShowcase, which returns them in
 * order of place once all have a gun bubble, then changes some by index. Bubbles uses indexes 0 to
 * 5, so it needs NpcGoToBooth.Spots to be at least 6.
 */
namespace BrassAlley.Dev;

internal static class BubbleScreens
{
    private const double SecondsApart = 1.5;
    private const double PopSeconds = 0.4;

    [GalleryScreen("Venue-customers", Stage.Full, Wordless = true)]
    public static void Customers(GameDriver game)
    {
        var waiting = FillShowcase(game);
        waiting.Take(3).ToList().ForEach(customer => customer.ClickMove());
        // Only the first of the three is waited for; the 2 seconds give the others time to follow.
        game.WaitUntil(() => waiting[0].full is not null).Wait(2);
    }

    [GalleryScreen("Venue-bubbles", Stage.Full)]
    public static void Bubbles(GameDriver game)
    {
        var waiting = FillShowcase(game);
        waiting[0].View.MakeComplaintsEffect(waiting[0].View.GetMakeComplaints("LowSatisfaction", 0));
        waiting[1].npcBehavior.ChangeState(E_Behavior.Sigh);
        waiting[2].npcBehavior.ChangeState(E_Behavior.NotHotGun, waiting[2].menuData!.MenuID);
        waiting[3].npcBehavior.ChangeState(E_Behavior.ClerkState, true);
        waiting[4].npcBehavior.ChangeState(E_Behavior.AddPeople);
        waiting[5].npcBehavior.ChangeState(E_Behavior.GunBehavior, true);
        game.Wait(PopSeconds);
    }

    [GalleryScreen("Venue-expressions", Stage.Full, Wordless = true)]
    public static void Faces(GameDriver game)
    {
        string[] faces = [Expressions.Happy, Expressions.Sad, Expressions.Angry, Expressions.Scared];
        // Zip stops at the shorter list: four faces reach at most the first four customers.
        foreach (var (customer, face) in FillShowcase(game).Zip(faces))
        {
            customer.CreatExpression(face);
        }

        game.Wait(PopSeconds);
    }

    private static List<NpcController> FillShowcase(GameDriver game)
    {
        game.WithoutArrivals();
        // ToList runs the lazy Select here, before the wait below, pausing ahead of each
        // admission.
        var customers = Enumerable.Range(0, NpcGoToBooth.Spots).Select(place => game.Wait(SecondsApart).Admit(place)).ToList();
        game.WaitUntil(() => customers.TrueForAll(customer => customer.ChosenGunBubble is not null)).LookAt(customers[0].View);
        return customers;
    }
}
