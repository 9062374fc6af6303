/*
 * Brings up three events from the main screen: the sign-in calendar, the hotel contest and the
 * wish wheel. OpenSignIn swaps in a prepared calendar before opening its window. The contest
 * screens build on each other: Contest opens the window, Running enters, and Finish skips the
 * contest's whole duration.
 */
namespace BrassAlley.Dev;

/// <summary>The sign-in, the contest and the wishing wheel.</summary>
internal static class EventScreens
{
    [GalleryScreen("SignInUI", Stage.Venue)]
    public static void SignIn(GameDriver game) => OpenSignIn(game, new SignInLocalData { haveToReceiveDay = 1 });

    [GalleryScreen("SignInUI-double", Stage.Full)]
    public static void SignInDouble(GameDriver game) => OpenSignIn(game, new SignInLocalData
    {
        haveToReceiveDay = 3,
        isFirstWeekend = false,
        secondWeekendSecondIndex = 3,
        secondWeekendFifthIndex = 2,
    }).Tap("btnGet").Wait(3);

    [GalleryScreen(nameof(HotelSelectionView), Stage.Venue)]
    public static void Contest(GameDriver game) => game.Tap("btnHotelSelection").Wait(0.5);

    [GalleryScreen("HotelSelectionView-running", Stage.Venue)]
    public static void Running(GameDriver game)
    {
        Contest(game);
        game.Tap("enterBtn").Wait(0.5);
    }

    /// <summary>
    /// Makes the same call as Champion; the outcome differs only through the stage each starts
    /// from.
    /// </summary>
    [GalleryScreen("HotelSelectionView-unplaced", Stage.Venue)]
    public static void Unplaced(GameDriver game) => Finish(game);

    [GalleryScreen("HotelSelectionView-champion", Stage.Full)]
    public static void Champion(GameDriver game) => Finish(game);

    [GalleryScreen("HotelSelectionView-podium", Stage.Venue)]
    public static void OnThePodium(GameDriver game)
    {
        // Set before Finish enters the contest, so the result is worked out from this popularity,
        // the upper end of the RangeFour range.
        Player.Instance.PoP = HotelSelectionModel.Instance.CurretHotelData.RangeFour.Y;
        Finish(game).Tap("SkipBtn").Wait(3);
    }

    [GalleryScreen("WishView", Stage.Venue)]
    public static void Wish(GameDriver game) => game.Tap("MenuBtn").Wait(0.5).Tap("btnWish").Wait(0.5);

    [GalleryScreen("WishView-spent", Stage.Venue)]
    public static void WishSpent(GameDriver game)
    {
        Wish(game);
        // Uses the button twice, with a wait after each so that the wheel comes to rest.
        game.Tap("FreeMoveBtn").Wait(6).Tap("FreeMoveBtn").Wait(8);
    }

    private static GameDriver OpenSignIn(GameDriver game, SignInLocalData calendar)
    {
        Player.Instance.objSignInLocalData = calendar;
        return game.Tap("MenuBtn").Wait(0.5).Tap("btnSignIn").Wait(0.5);
    }

    private static GameDriver Finish(GameDriver game)
    {
        Running(game);
        // The duration comes from the config, so the skip still reaches the end if that value
        // changes.
        return game.Skip(ConfigManager.Get<GameParamConfig>().HotelSelectionTime).Wait(0.5);
    }
}
