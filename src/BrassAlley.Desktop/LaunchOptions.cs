/*
 * Turns the command line into the LaunchSettings that the game starts with. Program.cs makes one
 * instance, calls AddTo to register its options on the root command, and after parsing passes the
 * ParseResult to DataFolder, Settings and ReportsLoading. Values are looked up by option object,
 * so that result must come from a command to which this same instance was added. The leaderboard's
 * key is read from the environment instead.
 */
using System.CommandLine;

namespace BrassAlley.Desktop;

/// <summary>The command-line form of <see cref="LaunchSettings"/>.</summary>
public sealed class LaunchOptions
{
    // Not an option: other users can read a command line.
    private const string KeyVariable = "BRASS_ALLEY_LEADERBOARD_KEY";

    private readonly Option<DirectoryInfo> dataFolder = new("--data-dir") { Description = "Where saves are kept. By default, your user's data folder." };
    private readonly Option<bool> debug = new("--debug") { Description = "Write the log and offer the developer console." };
    private readonly Option<bool> clearData = new("--clear-data") { Description = "Delete the saves and start a new game." };
    private readonly Option<bool> testAd = new("--test-ad") { Description = "Show the test advert while adverts are switched off." };
    private readonly Option<bool> testSchedule = new("--test-schedule") { Description = "Count subscriptions in seconds, not hours." };
    /// <summary>
    /// The help text quotes the constant that GameHost prints, so the two cannot drift apart.
    /// </summary>
    private readonly Option<bool> reportLoading = new("--report-loading") { Description = $"Print \"{GameHost.LoadingShownLine}\" once the loading screen is on show." };
    private readonly Option<string> leaderboard = NewLeaderboardOption();
    private readonly Option<string> passPhrase = NewPassPhraseOption();

    /// <summary>
    /// The default is fetched by the parser when the option is absent, which is why Settings can
    /// demand a value.
    /// </summary>
    public static Option<string> NewPassPhraseOption() => new("--pass-phrase")
    {
        Description = "The pass phrase of the save files.",
        DefaultValueFactory = _ => EncryptionTool.key,
    };

    public void AddTo(Command command)
    {
        // An option left out of this array would be refused on the command line as unknown.
        foreach (var option in (Option[])[dataFolder, debug, clearData, testAd, testSchedule, reportLoading, leaderboard, passPhrase])
        {
            command.Add(option);
        }
    }

    /// <summary>
    /// An absolute path, or null without the option, for which Program.cs puts the default folder.
    /// </summary>
    public string? DataFolder(ParseResult arguments) => arguments.GetValue(dataFolder)?.FullName;

    /// <summary>Whether the program tells the one who started it when its first screen is up, for timing the launch.</summary>
    public bool ReportsLoading(ParseResult arguments) => arguments.GetValue(reportLoading);

    /// <summary>
    /// The server's address ends in exactly one slash, whether it was typed with none, one or
    /// several; without the option it is null.
    /// </summary>
    public LaunchSettings Settings(ParseResult arguments) => new()
    {
        Debug = arguments.GetValue(debug),
        ClearData = arguments.GetValue(clearData),
        UseTestAd = arguments.GetValue(testAd),
        TestSchedule = arguments.GetValue(testSchedule),
        SavePassPhrase = arguments.GetRequiredValue(passPhrase),
        LeaderboardUrl = arguments.GetValue(leaderboard) is { } address ? address.TrimEnd('/') + '/' : null,
        LeaderboardKey = Environment.GetEnvironmentVariable(KeyVariable) ?? new LaunchSettings().LeaderboardKey,
    };

    private static Option<string> NewLeaderboardOption()
    {
        var option = new Option<string>("--leaderboard-url") { Description = $"A leaderboard server. Put its key in {KeyVariable}." };
        option.Validators.Add(result =>
        {
            // Runs only when the option is given, as it has no default. A bare host with a port
            // can parse as absolute, with the host taken for the scheme, so the scheme is checked
            // too. An error here keeps the game from starting.
            if (!Uri.TryCreate(result.GetValue(option), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            {
                result.AddError("The leaderboard's address must begin with http:// or https://.");
            }
        });
        return option;
    }
}
