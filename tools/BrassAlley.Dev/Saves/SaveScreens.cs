/*
 * Gallery pages for the notice about trouble with save files. No file is harmed: each page makes
 * up SaveProblem records and adds them to the running store's Problems list through one of the two
 * Report overloads. Times are counted back from the current clock, so a page shows the same age
 * whenever it is drawn.
 */
namespace BrassAlley.Dev;

internal static class SaveScreens
{
    [GalleryScreen("SaveNotice-repaired")]
    public static void Repaired(GameDriver game) => Report(SaveProblemKind.Repaired, Clock.UtcNow.AddSeconds(-2), SaveFiles.Player);

    /// <summary>
    /// Built by hand, because the shorter Report has no parameter for the copy that the repair came
    /// from.
    /// </summary>
    [GalleryScreen("SaveNotice-repaired-previous")]
    public static void RepairedFromPrevious(GameDriver game) =>
        Report(new SaveProblem(SaveProblemKind.Repaired, SaveFiles.Timers, Clock.UtcNow.AddSeconds(-2), SaveSource.PreviousCopy));

    [GalleryScreen("SaveNotice-repaired-refused")]
    public static void RepairedRefused(GameDriver game) =>
        Report(new SaveProblem(SaveProblemKind.Repaired, SaveFiles.Player, Clock.UtcNow.AddSeconds(-2), SaveSource.SecondCopy, FolderRefuses: true));

    [GalleryScreen("SaveNotice")]
    public static void Restored(GameDriver game) => Report(SaveProblemKind.Restored, Clock.UtcNow.AddMinutes(-3), SaveFiles.Player);

    [GalleryScreen("SaveNotice-restored-refused")]
    public static void RestoredRefused(GameDriver game) =>
        Report(new SaveProblem(SaveProblemKind.Restored, SaveFiles.Customers, Clock.UtcNow.AddMinutes(-3), FolderRefuses: true));

    /// <summary>
    /// Three files share one kind and one time, which gives three problems in the list.
    /// </summary>
    [GalleryScreen("SaveNotice-rolled-back")]
    public static void RolledBack(GameDriver game) =>
        Report(SaveProblemKind.RolledBack, Clock.UtcNow.AddMinutes(-3), SaveFiles.Player, SaveFiles.Timers, SaveFiles.Customers);

    /// <summary>
    /// The time is null here, as on the other pages whose problem carries no moment to show.
    /// </summary>
    [GalleryScreen("SaveNotice-alone")]
    public static void RestoredAlone(GameDriver game) => Report(SaveProblemKind.RestoredAlone, null, SaveFiles.Customers);

    [GalleryScreen("SaveNotice-lost")]
    public static void Lost(GameDriver game) => Report(SaveProblemKind.Lost, null, SaveFiles.All);

    [GalleryScreen("SaveNotice-lost-refused")]
    public static void LostRefused(GameDriver game) => Report(new SaveProblem(SaveProblemKind.Lost, SaveFiles.Player, FolderRefuses: true));

    [GalleryScreen("SaveNotice-not-written")]
    public static void NotWritten(GameDriver game) => Report(SaveProblemKind.NotWritten, null, SaveFiles.Player, SaveFiles.Map);

    [GalleryScreen("SaveNotice-unfinished")]
    public static void Unfinished(GameDriver game) => Report(SaveProblemKind.Unfinished, null, SaveFiles.Player, SaveFiles.Customers);

    [GalleryScreen("SaveNotice-finished")]
    public static void Finished(GameDriver game) => Report(SaveProblemKind.Finished, Clock.UtcNow.AddSeconds(-40), SaveFiles.Player, SaveFiles.Customers);

    /// <summary>
    /// Makes one problem for each file, all with the same time, and leaves the source and
    /// FolderRefuses at their defaults.
    /// </summary>
    private static void Report(SaveProblemKind kind, DateTime? time, params IEnumerable<string> files) =>
        Report([.. files.Select(file => new SaveProblem(kind, file, time))]);

    /// <summary>
    /// Adds to the list without clearing it, so problems already there stay beside the new ones.
    /// </summary>
    private static void Report(params SaveProblem[] problems) => DataManager.Instance.Store.Problems.AddRange(problems);
}
