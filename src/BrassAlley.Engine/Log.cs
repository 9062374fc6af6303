/*
 * Each call looks up Runtime.Current afresh and forwards to that game's logger, so no state is
 * held here.
 */
namespace BrassAlley.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    /// <inheritdoc cref="Logger.Enabled"/>
    public static bool Enabled
    {
        get => Runtime.Current.Logger.Enabled;
        set => Runtime.Current.Logger.Enabled = value;
    }

    public static void Info(string message) => Runtime.Current.Logger.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Logger.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Logger.Write(LogLevel.Error, message);

    /// <summary>
    /// Unlike Error, this adds to the logger's ExceptionCount, raises Caught with the exception
    /// itself, and writes even while Enabled is false.
    /// </summary>
    public static void Exception(Exception exception) => Runtime.Current.Logger.Write(exception);
}
