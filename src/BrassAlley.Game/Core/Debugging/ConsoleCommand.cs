using System.Globalization;
using System.Reflection;

namespace BrassAlley.Game.Core;

/// <summary>A command of the developer console. Its arguments are the parameters of its action.</summary>
/// <param name="Meaning">What it does, in a few English words.</param>
/// <param name="Example">Arguments to offer when the command is clicked.</param>
public sealed record ConsoleCommand(string Name, string Help, string Meaning, Delegate Action, string Example = "")
{
    /// <summary>Runs the command, unless the words do not fit its parameters.</summary>
    public bool TryRun(IReadOnlyList<string> words)
    {
        var parameters = Action.Method.GetParameters();
        var arguments = words.Zip(parameters, Parse).ToArray();
        if (words.Count != parameters.Length || arguments.Contains(null))
        {
            return false;
        }

        Action.Method.Invoke(Action.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        return true;
    }

    private static object? Parse(string word, ParameterInfo parameter) => Type.GetTypeCode(parameter.ParameterType) switch
    {
        TypeCode.Int32 => int.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : null,
        TypeCode.Boolean => word.ToUpperInvariant() switch { "TRUE" or "1" => true, "FALSE" or "0" => false, _ => null },
        _ => word,
    };
}
