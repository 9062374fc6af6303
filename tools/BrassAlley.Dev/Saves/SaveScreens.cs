namespace BrassAlley.Dev;

internal static class SaveScreens
{
    [GalleryScreen("SaveNotice")]
    public static void Restored(GameDriver game) => Report(SaveProblemKind.Restored, SaveFiles.Player);

    [GalleryScreen("SaveNotice-lost")]
    public static void Lost(GameDriver game) => Report(SaveProblemKind.Lost, SaveFiles.All);

    [GalleryScreen("SaveNotice-not-written")]
    public static void NotWritten(GameDriver game) => Report(SaveProblemKind.NotWritten, SaveFiles.Player, SaveFiles.Map);

    private static void Report(SaveProblemKind kind, params IEnumerable<string> files) =>
        DataManager.Instance.Store.Problems.AddRange(files.Select(file => new SaveProblem(kind, file)));
}
