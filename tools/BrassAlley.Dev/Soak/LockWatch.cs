using System.Globalization;

namespace BrassAlley.Dev;

/// <summary>Finds the times that the player was locked out: nothing on the screen could be tapped for half a minute.</summary>
public sealed class LockWatch
{
    // Longer than any opening, closing or reward animation.
    public const double LockedSeconds = 30;

    private readonly List<string> locks = [];
    private readonly SortedSet<string> views = [];
    private double lastTappable = double.NaN;

    /// <summary>A line about each lock so far.</summary>
    public IReadOnlyList<string> Locks => locks;

    /// <summary>The screens and panels that were seen open.</summary>
    public IReadOnlyCollection<string> Views => views;

    /// <summary>Call it every second or so, with the seconds played so far and what the screen shows.</summary>
    public void Look(double played, Sight sight)
    {
        var open = Sight.Views().ToList();
        views.UnionWith(open);
        if (double.IsNaN(lastTappable) || sight.Taps().Any())
        {
            lastTappable = played;
        }
        else if (played - lastTappable > LockedSeconds)
        {
            locks.Add(string.Create(CultureInfo.InvariantCulture, $"At {played:0} s of play nothing could be tapped for {LockedSeconds} s; open: {string.Join(", ", open)}"));
            lastTappable = played;
        }
    }

    /// <summary>A game that starts again is given its half minute afresh.</summary>
    public void Restarted() => lastTappable = double.NaN;
}
