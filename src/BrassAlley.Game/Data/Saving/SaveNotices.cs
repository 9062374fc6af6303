/*
 * Each update polls the given problem list and, once no notice stands, takes the first problem's
 * kind and merges all of that kind into one notice, removing them from the list.
 */
namespace BrassAlley.Game.Data;

/// <summary>Tells the player of problems with the saves, in one notice for each kind, one notice at a time.</summary>
public sealed class SaveNotices(List<SaveProblem> problems) : Component
{
    private Node? shown;

    protected override void Update()
    {
        if (problems.Count > 0 && !shown.Exists())
        {
            ShowAllOf(problems[0].Kind);
        }
    }

    private void ShowAllOf(SaveProblemKind kind)
    {
        var ofKind = problems.FindAll(problem => problem.Kind == kind);
        var files = ofKind.ConvertAll(problem => Path.GetFileName(problem.File)).Distinct();
        problems.RemoveAll(problem => problem.Kind == kind);
        shown = Assets.Inst.LoadPrefab(SaveNotice.TemplatePath)?.Instantiate(Global.Inst.TopUIRoot);
        // Max skips nulls and ranks PreviousCopy (1) above SecondCopy (0), so one file from a
        // previous copy sets the source for all.
        shown?.Require<SaveNotice>().Show(
            kind,
            files,
            ofKind.Select(problem => problem.Time).LastOrDefault(time => time is not null),
            ofKind.Select(problem => problem.From).Max(),
            ofKind.Exists(problem => problem.FolderRefuses));
    }
}
