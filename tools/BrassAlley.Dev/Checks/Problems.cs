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
