using System.CommandLine;
using BrassAlley.Desktop;

var options = new LaunchOptions();
var command = new RootCommand("Brass Alley: run the finest gun shop on the block.");
options.AddTo(command);
command.SetAction(arguments =>
{
    try
    {
        GameHost.Run(
            options.DataFolder(arguments) ?? UserFolders.DefaultDataFolder, options.Settings(arguments), options.ReportsLoading(arguments));
        return 0;
    }
    catch (LaunchException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
