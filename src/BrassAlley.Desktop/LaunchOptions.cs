using System.CommandLine;

namespace BrassAlley.Desktop;

/// <summary>The command-line form of <see cref="LaunchSettings"/>.</summary>
public sealed class LaunchOptions
{
    private readonly Option<DirectoryInfo> dataFolder = new("--data-dir") { Description = "Where saves are kept. By default, your user's data folder." };
    private readonly Option<bool> debug = new("--debug") { Description = "Write the log and offer the developer console." };
    private readonly Option<bool> clearData = new("--clear-data") { Description = "Delete the saves and start a new game." };
    private readonly Option<bool> testAd = new("--test-ad") { Description = "Show the test advert while adverts are switched off." };
    private readonly Option<bool> testSchedule = new("--test-schedule") { Description = "Count subscriptions in seconds, not hours." };
    private readonly Option<string> passPhrase = NewPassPhraseOption();

    public static Option<string> NewPassPhraseOption() => new("--pass-phrase")
    {
        Description = "The pass phrase of the save files.",
        DefaultValueFactory = _ => EncryptionTool.key,
    };

    public void AddTo(Command command)
    {
        foreach (var option in (Option[])[dataFolder, debug, clearData, testAd, testSchedule, passPhrase])
        {
            command.Add(option);
        }
    }

    public string? DataFolder(ParseResult arguments) => arguments.GetValue(dataFolder)?.FullName;

    public LaunchSettings Settings(ParseResult arguments) => new()
    {
        Debug = arguments.GetValue(debug),
        ClearData = arguments.GetValue(clearData),
        UseTestAd = arguments.GetValue(testAd),
        TestSchedule = arguments.GetValue(testSchedule),
        SavePassPhrase = arguments.GetRequiredValue(passPhrase),
    };
}
