using System.CommandLine;
using BrassAlley.Desktop;

var options = new LaunchOptions();
var command = new RootCommand("Brass Alley: run the finest gun shop on the block.");
options.AddTo(command);
command.SetAction(arguments =>
{
    try
    {
        // A start that failed has said so in the window, and the player has closed it.
        return GameHost.Run(
            options.DataFolder(arguments) ?? UserFolders.DefaultDataFolder, options.Settings(arguments), options.ReportsLoading(arguments))
            ? 0
            : 1;
    }
    catch (LaunchException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
