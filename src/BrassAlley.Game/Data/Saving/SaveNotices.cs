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
        var files = problems.FindAll(problem => problem.Kind == kind).ConvertAll(problem => Path.GetFileName(problem.File));
        problems.RemoveAll(problem => problem.Kind == kind);
        shown = Assets.Inst.LoadPrefab(SaveNotice.TemplatePath)?.Instantiate(Global.Inst.TopUIRoot);
        shown?.Require<SaveNotice>().Show(kind, files);
    }
}
