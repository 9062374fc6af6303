/*
 * Holds the venue's figures to what the game asks of them: a known look for each customer row,
 * clips that raise the awaited events, and meshes within a triangle budget. The checks share no
 * state. Each reports to the Problems it is given and goes on, so one run shows all failures.
 */
namespace BrassAlley.Dev;

internal static class FigureChecks
{
    private const int MostTriangles = 1750;
    private const int MostTrianglesOnAverage = 1550;

    [ContentCheck]
    public static void EveryCustomerHasALook(Problems problems)
    {
        foreach (var row in ConfigManager.Get<CustomerConfig>().customers)
        {
            // Formatted without regard to the machine's culture, so that the text matches the keys
            // of Cast.Looks anywhere.
            var model = FormattableString.Invariant($"{row.model3D}");
            problems.Require(Cast.Looks.ContainsKey(model), $"customer {row.id}: there is no figure {model}");
        }
    }

    [ContentCheck]
    public static void ClipsRaiseWhatIsWaitedFor(Problems problems)
    {
        foreach (var (state, clip) in FigureGraphs.Venue.States.Concat(FigureGraphs.Henchman.States))
        {
            // The order of the cases matters: an attack needs its shot event even if its clip
            // loops. Other looping clips need nothing.
            string[] awaited = state.StartsWith("attack", StringComparison.Ordinal) ? [Posing.ShotEvent]
                : clip.Loops ? []
                : [Posing.ActionEvent, Posing.OverEvent];
            foreach (var name in awaited)
            {
                problems.Require(clip.Raises(name), $"the clip of \"{state}\" never raises {name}");
            }
        }
    }

    [ContentCheck]
    public static void FiguresAreLightEnoughForACrowd(Problems problems)
    {
        var counts = Cast.Looks.Keys.ToDictionary(id => id, Triangles);
        foreach (var (id, count) in counts)
        {
            problems.Require(count <= MostTriangles, $"figure {id}: {count} triangles");
        }

        var average = counts.Values.Average();
        problems.Require(average <= MostTrianglesOnAverage, $"the figures have {average:F0} triangles on average");
    }

    /// <summary>
    /// Three indices make a triangle, so a mesh of 3000 indices counts as 1000. An id missing from
    /// Cast.Looks throws.
    /// </summary>
    public static int Triangles(string id) =>
        Rig.Build(id, Cast.Looks[id]).GetAllInChildren<ModelView>().Sum(view => view.Mesh!.Indices.Length / 3);
}
