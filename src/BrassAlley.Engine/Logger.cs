namespace BrassAlley.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed class Logger(Action<LogLevel, string>? sink)
{
    public event Action<LogLevel, string>? Written = sink;

    /// <summary>Whether ordinary lines are written. Exceptions always are.</summary>
    public bool Enabled { get; set; } = true;

    public int ExceptionCount { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (Enabled)
        {
            Written?.Invoke(level, message);
        }
    }

    public void Write(Exception exception)
    {
        ExceptionCount++;
        Written?.Invoke(LogLevel.Exception, exception.ToString());
    }
}
