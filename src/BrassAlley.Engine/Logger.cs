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

    /// <summary>Raised for every line, whether or not it is written, for a host that keeps a record of the run.</summary>
    public event Action<LogLevel, string>? Recorded;

    /// <summary>Raised for every exception as it is written, with the exception itself.</summary>
    public event Action<Exception>? Caught;

    /// <summary>Whether ordinary lines are written. Exceptions always are.</summary>
    public bool Enabled { get; set; } = true;

    public int ExceptionCount { get; private set; }

    public void Write(LogLevel level, string message)
    {
        Recorded?.Invoke(level, message);
        if (Enabled)
        {
            Written?.Invoke(level, message);
        }
    }

    public void Write(Exception exception)
    {
        ExceptionCount++;
        var text = exception.ToString();
        Recorded?.Invoke(LogLevel.Exception, text);
        Written?.Invoke(LogLevel.Exception, text);
        Caught?.Invoke(exception);
    }
}
