/*
 * Plays the statue's card game to a chosen point: VisitStatue opens it, ClimbTiers wins a number
 * of tiers, and TurnCard settles the next card as a prize or not. The chains must keep that order.
 */
namespace BrassAlley.Dev;

internal static class StatueScreens
{
    [GalleryScreen(nameof(StatueView), Stage.Full)]
    public static void FirstTier(GameDriver game) => game.VisitStatue();

    [GalleryScreen("StatueView-prize", Stage.Full)]
    public static void LevelUp(GameDriver game) => game.VisitStatue().ClimbTiers(1).TurnCard(isPrize: true);

    [GalleryScreen("StatueView-offer", Stage.Full)]
    public static void SecondChance(GameDriver game) => game.VisitStatue().ClimbTiers(2).TurnCard(isPrize: false);

    [GalleryScreen("StatueView-again", Stage.Full)]
    public static void AfterTheAdvert(GameDriver game)
    {
        // Zeroed first, so that no free jumps remain when the advert button is tapped.
        Player.Instance.ADFreeJumpCout = 0;
        SecondChance(game);
        game.Tap("SeeAdBtn").Wait(6);
    }

    [GalleryScreen("StatueView-won", Stage.Full)]
    public static void Won(GameDriver game) => game.VisitStatue().ClimbTiers(2).TurnCard(isPrize: true);

    [GalleryScreen("StatueView-resting", Stage.Full)]
    public static void Resting(GameDriver game)
    {
        // The game is finished before the visit, so the statue is met already at rest.
        StatueModel.Instance.FinishGame();
        game.VisitStatue();
    }
}
