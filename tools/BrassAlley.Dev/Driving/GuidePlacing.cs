using System.Globalization;
using System.Text;

namespace BrassAlley.Dev;

/// <summary>
/// Places Amber's box, and sizes the hole, for the tutorial step on screen, and keeps the place in the game-info table.
/// The drive script's "place" line: with no numbers it tells where the step puts them now.
/// </summary>
public static class GuidePlacing
{
    private const string Table = "content/tables/game-info.json";
    private const string Key = "\"guidePositionDatas\"";

    /// <summary>Moves the box of the step on screen to a height (from the screen's middle, up), and sizes its hole.</summary>
    public static string Place(double[] numbers)
    {
        var view = Global.Controller<GuideController>().View ?? throw new DriveException("No tutorial step is on screen.");
        var place = view.curPositionData;
        if (numbers is not ([_] or [_, _, _]))
        {
            return numbers is [] ? Describe(place) : throw new DriveException("place [BOX_Y [HOLE_WIDTH HOLE_HEIGHT]]");
        }

        place.dialogue = place.dialogue with { Y = (float)numbers[0] };
        if (numbers is [_, var width, var height])
        {
            place.eventSize = new Vector2((float)width, (float)height);
        }

        view.SetPositionData();
        var kept = GuideModel.Instance.GetPositionData(place.id);
        if (kept is null || kept.dialogue != place.dialogue)
        {
            throw new DriveException($"Step {place.id} is shown, but the tutorial is at step {Player.Instance.guideId}: its place is kept only there.");
        }

        Write(ConfigManager.Get<GameInfoConfig>().guidePositionDatas);
        return Describe(kept) + $" (kept in {Table})";
    }

    private static string Describe(GuidePositionData place) => string.Create(CultureInfo.InvariantCulture,
        $"step {place.id}: box at y {place.dialogue.Y:0}, hole {place.eventSize.X:0} x {place.eventSize.Y:0}");

    // Only the list of places changes; the rest of the hand-laid table stays as it is.
    private static void Write(IEnumerable<GuidePositionData> places)
    {
        var path = Path.Combine(
            SourceTree.Root ?? throw new DriveException("The tables are kept in the source tree, which this build is not inside."), Table);
        var text = File.ReadAllText(path);
        var rows = string.Join(",\n", places.OrderBy(place => place.id).Select(place => string.Create(CultureInfo.InvariantCulture,
            $"    {{ \"id\": {place.id}, \"dialogue\": [{place.dialogue.X:0.##}, {place.dialogue.Y:0.##}, {place.dialogue.Z:0.##}], \"eventSize\": [{place.eventSize.X:0.##}, {place.eventSize.Y:0.##}] }}")));
        var list = $"[\n{rows}\n  ]";
        var at = text.IndexOf(Key, StringComparison.Ordinal);
        if (at < 0)
        {
            var end = text.LastIndexOf('}');
            text = text[..end].TrimEnd() + $",\n  {Key}: {list}\n}}\n";
        }
        else
        {
            var open = text.IndexOf('[', at);
            text = text[..open] + list + text[(ClosingBracket(text, open) + 1)..];
        }

        File.WriteAllText(path, text, new UTF8Encoding(false));
    }

    private static int ClosingBracket(string text, int open)
    {
        for (int at = open, depth = 0; at < text.Length; at++)
        {
            depth += text[at] switch { '[' => 1, ']' => -1, _ => 0 };
            if (depth == 0)
            {
                return at;
            }
        }

        throw new DriveException($"{Table} has an unclosed list of guide places.");
    }
}
