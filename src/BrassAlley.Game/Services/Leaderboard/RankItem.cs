using System.Globalization;

namespace BrassAlley.Game.Services;

/// <summary>One row of a board.</summary>
public sealed class RankItem : Component
{
    public Label txtRanking = null!;
    public Label txtName = null!;
    public KitAmount txtValue = null!;

    private const int LongestName = 24;
    private const float VacantAlpha = 0.5f;

    private static readonly string[] BoardIcons = ["mainUI/chart13", "mainUI/chart14", "mainUI/img_warzhanli"];

    /// <param name="place">0 for someone who is not on the board.</param>
    /// <param name="data">Null for a place that nobody holds.</param>
    public void Init(RankType type, int place, RankJsonData? data)
    {
        txtRanking.Say(place > 0 ? place.ToString(CultureInfo.InvariantCulture) : "Text_RankUnlisted");

        // A name is a stranger's text: never a key, never markup, and never more than a line.
        txtName.Text = data is null
            ? Localization.Get("Text_RankNobody")
            : string.Concat(data.name.ReplaceLineEndings(" ").EnumerateRunes().Take(LongestName));
        txtValue.Text = MoneyUnit.MoneyToStr(data?.score ?? 0);
        txtValue.Icon.Sprite = Icons.Get(BoardIcons[(int)type]);
        Node.GetOrAdd<Group>().Alpha = data is null ? VacantAlpha : 1;
    }
}
