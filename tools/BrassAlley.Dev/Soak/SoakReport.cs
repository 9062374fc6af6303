namespace BrassAlley.Dev;

/// <param name="Stuck">A line about each figure that got stuck.</param>
/// <param name="Errors">The exceptions that the game logged.</param>
/// <param name="SimSpeed">Seconds played for each second that it took.</param>
/// <param name="Milestones">When the goals were reached, for a soak of whole days.</param>
public sealed record SoakReport(
    int Served, IReadOnlyList<string> Stuck, IReadOnlyList<string> Errors, double SimSpeed, Milestones? Milestones = null)
{
    private const int MostDetails = 10;

    public bool IsClean => Stuck.Count == 0 && Errors.Count == 0 && Milestones?.Faults.Count is null or 0;

    public void Print(TextWriter figures, TextWriter details)
    {
        foreach (var problem in Stuck.Take(MostDetails).Concat(Errors.Distinct().Take(MostDetails)))
        {
            details.WriteLine(problem);
        }

        Milestones?.Print(figures);
        figures.WriteLine($"served: {Served}");
        figures.WriteLine($"stuck: {Stuck.Count}");
        figures.WriteLine($"errors: {Errors.Count}");
        figures.WriteLine(FormattableString.Invariant($"sim_speed: {SimSpeed:0}"));
    }
}
