/*
 * Redraws the registered widgets on active nodes, each from its own row, when ChangeLanguage is
 * called.
 */
namespace BrassAlley.Game.Core;

/// <summary>Knows the <see cref="LanguageMatch"/> widgets that follow the language setting.</summary>
public sealed class LanguageMatchManager : BaseSingle<LanguageMatchManager>
{
    private readonly HashSet<LanguageMatch> matches = [];

    public void AddScrLanguageMatch(LanguageMatch match) => matches.Add(match);

    public void RemoveScrLanguageMatch(LanguageMatch match) => matches.Remove(match);

    /// <summary>
    /// Each widget reads GlobalLanguageConfig as it redraws, so the new language must be set there
    /// first.
    /// </summary>
    public void ChangeLanguage()
    {
        foreach (var match in matches.Where(match => match.Node.Active))
        {
            match.InitLanguageInInfo();
        }
    }
}
