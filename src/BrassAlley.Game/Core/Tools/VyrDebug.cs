namespace BrassAlley.Game.Core;

/// <summary>The muted log, for framework chatter that even a debug build does not want. It discards everything.</summary>
public static class VyrDebug
{
    public static void Print(object? message) { }

    public static void Log(object? message) { }

    public static void LogColor(int color, string str, object? message) { }

    public static void LogWarning(string str, object? context = null) { }

    public static void LogError(string str, object? context = null) { }

    public static void LogFormat(string str, string color, string str2, params object[] args) { }

    public static void LogException(Exception exception, object? context = null) { }
}
