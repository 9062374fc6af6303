/*
 * Brings up rewarded adverts in the states the gallery shows. Advert opens one and lets it run for
 * 2 seconds; FourthAdvert and TestAdvert build on it.
 */
namespace BrassAlley.Dev;

internal static class AdvertPages
{
    [GalleryScreen("WindowADUI", Stage.Venue)]
    public static void Ticket(GameDriver game)
    {
        Player.Instance.ADFreeJumpCout = 2;
        SDKManager.Instance.ShowRewardAd("AD3", _ => { });
    }

    [GalleryScreen("Advert", Stage.Venue)]
    public static void Advert(GameDriver game)
    {
        SDKManager.Instance.ShowRewardAd("AD3", _ => { }, isOpenADUI: false);
        game.Wait(2);
    }

    [GalleryScreen("Advert-portrait", Stage.Venue)]
    public static void FourthAdvert(GameDriver game)
    {
        // Each pass lasts 2 seconds plus SpoofAdvert.Seconds, so one advert's time is up before
        // the next is asked for.
        for (var i = 0; i < 3; i++)
        {
            Advert(game);
            game.Wait(SpoofAdvert.Seconds);
        }

        Advert(game);
    }

    [GalleryScreen("ADVideoView", Stage.Venue)]
    public static void TestAdvert(GameDriver game)
    {
        (GameManager.Instance.isUseSDK, GameManager.Instance.UseTestAd) = (false, true);
        Advert(game);
        game.Tap("btncloseAd");
    }
}
