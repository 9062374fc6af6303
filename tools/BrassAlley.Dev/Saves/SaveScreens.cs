namespace BrassAlley.Dev;

internal static class SaveScreens
{
    [GalleryScreen("SaveNotice")]
    public static void Restored(GameDriver game) => Report(SaveProblemKind.Restored, Clock.UtcNow.AddMinutes(-3), SaveFiles.Player);

    [GalleryScreen("SaveNotice-alone")]
    public static void RestoredAlone(GameDriver game) => Report(SaveProblemKind.RestoredAlone, null, SaveFiles.Customers);

    [GalleryScreen("SaveNotice-lost")]
    public static void Lost(GameDriver game) => Report(SaveProblemKind.Lost, null, SaveFiles.All);

    [GalleryScreen("SaveNotice-not-written")]
    public static void NotWritten(GameDriver game) => Report(SaveProblemKind.NotWritten, null, SaveFiles.Player, SaveFiles.Map);

    [GalleryScreen("SaveNotice-unfinished")]
    public static void Unfinished(GameDriver game) => Report(SaveProblemKind.Unfinished, null, SaveFiles.Player, SaveFiles.Customers);

    [GalleryScreen("SaveNotice-finished")]
    public static void Finished(GameDriver game) => Report(SaveProblemKind.Finished, Clock.UtcNow.AddSeconds(-40), SaveFiles.Player, SaveFiles.Customers);

    private static void Report(SaveProblemKind kind, DateTime? time, params IEnumerable<string> files) =>
        DataManager.Instance.Store.Problems.AddRange(files.Select(file => new SaveProblem(kind, file, time)));
}
