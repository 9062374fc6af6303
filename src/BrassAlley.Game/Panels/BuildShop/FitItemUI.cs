namespace BrassAlley.Game.Panels;

/// <summary>One family in the build shop: its name, what its next level gives, and a strip of its levels.</summary>
public sealed class FitItemUI : Component
{
    public Label txt_Name = null!;
    public Label txtNext = null!;
    public ScrollView scrollRect = null!;
    public int initialId;

    private const int LevelsInView = 3;
    private const float LaterLevelsOffset = 1000;

    private readonly List<Icon> cells = [];

    private List<DecorationData> Levels => FitModel.instance.config.decorationsToInitialIdDic[initialId];

    private DecorationData? Next => Levels.Find(level => FitModel.StateOf(level) == EBuy.CanBuy);

    public void Setdata(DecorationData first)
    {
        (initialId, txt_Name.Text) = (first.initialId, first.Localized.Sort);

        // The tutorial's lines speak of a family by this name.
        Node.Name = $"family{initialId}";
        while (cells.Count < Levels.Count)
        {
            cells.Add(FitTemplates.Cell());
            cells[^1].Node.SetParent(scrollRect.Content);
        }

        ReData();

        // Rows are reused, so the offset is set even when nothing is affordable: it would be another family's.
        var focus = Next ?? MapManager.Instance.mapData.FurnitureDataDic.GetValueOrDefault(initialId) ?? first;
        scrollRect.Position = focus.LevelIndex >= LevelsInView ? LaterLevelsOffset : 0;
    }

    /// <summary>Fills the cells again.</summary>
    public void ReData()
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.Active = index < Levels.Count;
            if (cell.Node.Active)
            {
                cell.SetData(Levels[index]);
            }
        }

        txtNext.Text = Next is { } next
            ? Localization.Format("Text_NextLevelGives", string.Join("   ", next.skillList.Select(DecorationEffects.Summary)))
            : Localization.Get(FitModel.StateOf(Levels[0]) == EBuy.Lock ? "Text_OpenGardenFirst" : "Text_FamilyComplete");
    }

    /// <summary>Shows what is affordable now, and leaves the tutorial's targets alone.</summary>
    public void Redraw() => cells.ForEach(static cell => cell.Draw());
}
