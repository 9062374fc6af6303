/*
 * Opens the godfather's goals and the debt collection window at chosen points of progress. The
 * methods write the position straight into the Player singleton and then open the window, so the
 * write has to come first. ShowGoal does this for the goals that need a set level.
 */
namespace BrassAlley.Dev;

internal static class GodfatherScreens
{
    private static GodfatherController Godfather => Global.Controller<GodfatherController>();

    [GalleryScreen(nameof(GodfatherView), Stage.Venue)]
    public static void OpenGoal(GameDriver game) => game.Tap("btnGodFather");

    [GalleryScreen("GodfatherView-met", Stage.Venue)]
    public static void MetGoal(GameDriver game) => ShowGoal(game, 0);

    /// <summary>
    /// Picks the last goal with a positive contentLevel; FindLastIndex would give -1 if there were
    /// none.
    /// </summary>
    [GalleryScreen("GodfatherView-gun", Stage.Venue)]
    public static void GunGoal(GameDriver game) => ShowGoal(game, Godfather.listTask.FindLastIndex(goal => goal.contentLevel > 0));

    [GalleryScreen("GodfatherView-clerk", Stage.Venue)]
    public static void ClerkGoal(GameDriver game) => ShowGoal(
        game, Godfather.listTask.FindIndex(goal => goal is { type: GodfatherController.EGodTaskType.ClerkPos, IsMet: false }));

    [GalleryScreen("GodfatherView-finished", Stage.Full)]
    public static void Finished(GameDriver game) => OpenGoal(game);

    [GalleryScreen(nameof(DebtCollectionView), Stage.Venue)]
    public static void FirstDebt(GameDriver game) => Global.Controller<DebtCollectionController>().OpenWindow();

    [GalleryScreen("DebtCollectionView-last", Stage.Venue)]
    public static void LastDebt(GameDriver game)
    {
        Player.Instance.debtIdx = DebtCollectionModel.DebtCount - 1;
        // The range leaves out the last debt, the one debtIdx points at, so it alone is not marked
        // here.
        Player.Instance.DebtDatas[..^1].ForEach(debt => debt.isGet = true);
        FirstDebt(game);
    }

    private static void ShowGoal(GameDriver game, int position)
    {
        Player.Instance.godFatherTaskLevel = position;
        OpenGoal(game);
    }
}
