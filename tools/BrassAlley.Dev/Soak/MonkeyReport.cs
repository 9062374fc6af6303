using System.Globalization;

namespace BrassAlley.Dev;

/// <param name="Played">Seconds of play, summed over the sittings.</param>
/// <param name="Moves">How often each kind of move was made.</param>
/// <param name="Views">The screens and panels that were seen open.</param>
/// <param name="Locks">A line for each time that nothing could be tapped for long.</param>
/// <param name="SaveProblem">Why the saves did not bring the game back at the end, or null when they did.</param>
public sealed record MonkeyReport(
    double Played,
    IReadOnlyDictionary<string, int> Moves,
    IReadOnlyCollection<string> Views,
    IReadOnlyList<string> Stuck,
    IReadOnlyList<string> Errors,
    IReadOnlyList<string> Locks,
    string? SaveProblem,
    double SimSpeed)
{
    private const int MostDetails = 10;

    public bool IsClean => Stuck.Count == 0 && Errors.Count == 0 && Locks.Count == 0 && SaveProblem is null;

    public void Print(TextWriter figures, TextWriter details)
    {
        foreach (var problem in Stuck.Take(MostDetails).Concat(Errors.Distinct().Take(MostDetails)).Concat(Locks.Take(MostDetails)))
        {
            details.WriteLine(problem);
        }

        foreach (var (move, count) in Moves.OrderByDescending(entry => entry.Value))
        {
            figures.WriteLine($"moves: {count} {move}");
        }

        figures.WriteLine($"views_seen: {Views.Count} ({string.Join(", ", Views)})");
        figures.WriteLine(string.Create(CultureInfo.InvariantCulture, $"played_s: {Played:0}"));
        figures.WriteLine($"stuck: {Stuck.Count}");
        figures.WriteLine($"errors: {Errors.Count}");
        figures.WriteLine($"locked: {Locks.Count}");
        figures.WriteLine($"save_loads: {(SaveProblem is null ? "yes" : "no, " + SaveProblem)}");
        figures.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sim_speed: {SimSpeed:0}"));
    }
}
