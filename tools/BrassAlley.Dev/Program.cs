/*
 * Builds the command line from the methods marked with DevCommandAttribute, runs it, and closes
 * the studio even after an exception.
 */
using System.CommandLine;
using BrassAlley.Dev;

var root = new RootCommand("The development tool of Brass Alley.");
foreach (var method in Marked.Methods<DevCommandAttribute>())
{
    root.Add(method.As<Func<Command>>()());
}

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
}
finally
{
    Studio.Close();
}
