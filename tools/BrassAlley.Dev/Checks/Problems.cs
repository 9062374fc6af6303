namespace BrassAlley.Dev;

/// <summary>Collects everything that is wrong, so that one run shows it all.</summary>
public sealed class Problems
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Add(string problem)
    {
        if (!lines.Contains(problem))
        {
            lines.Add(problem);
        }
    }

    /// <summary>Adds the problem unless the rule holds, and returns whether it does.</summary>
    public bool Require(bool holds, string problem)
    {
        if (!holds)
        {
            Add(problem);
        }

        return holds;
    }

    /// <summary>Prints the problems and returns the exit code that goes with them.</summary>
    public int Print()
    {
        lines.ForEach(Console.WriteLine);
        Console.WriteLine(lines.Count == 0 ? "No problems." : $"Problems: {lines.Count}");
        return lines.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs something that may throw, and turns the exception into a problem.</summary>
    public void Try(string subject, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Add($"{subject}: {exception.Message}");
        }
    }
}
