/*
 * Gallery pages that bring one visitor at a time into the venue. Most call Invite, and some pass
 * the controller it returns on to TapOn, so that the page shows the visitor part-way through being
 * clicked. The introduction instead opens a dramatic popup directly and invites nobody.
 */
namespace BrassAlley.Dev;

internal static class VisitorPages
{
    [GalleryScreen("NpcDramaticUI", Stage.Venue)]
    public static void Introduction(GameDriver game) => Global.Controller<NpcDramaticControl>().PopUi4NotHasNpcLibrary(VisitorIds.MoneyGun);

    [GalleryScreen("Venue-solicitor", Stage.Venue)]
    public static void Solicitor(GameDriver game) => TapOn(game, game.Invite(VisitorIds.Solicitor), times: 8);

    [GalleryScreen("Venue-henchman", Stage.Venue)]
    public static void Henchman(GameDriver game) => game.Invite(VisitorIds.Henchman);

    [GalleryScreen("Venue-money-gun", Stage.Venue)]
    public static void MoneyGun(GameDriver game) => TapOn(game, game.Invite(VisitorIds.MoneyGun), times: 4);

    [GalleryScreen("Venue-thief", Stage.Venue)]
    public static void Thief(GameDriver game) => TapOn(game, game.Invite(VisitorIds.Thief), times: 3);

    [GalleryScreen("Venue-creditor", Stage.Venue)]
    public static void Creditor(GameDriver game) => game.Invite(VisitorIds.Creditor);

    /// <summary>
    /// Waits after each click as well as between them, so 8 taps add 8 × 0.15 = 1.2 of waiting.
    /// </summary>
    private static void TapOn(GameDriver game, FunctionalNpcController visitor, int times)
    {
        for (var i = 0; i < times; i++)
        {
            visitor.View.Click();
            game.Wait(0.15);
        }
    }
}
