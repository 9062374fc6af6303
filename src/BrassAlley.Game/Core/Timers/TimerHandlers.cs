namespace BrassAlley.Game.Core;

internal static class TimerHandlers
{
    /// <summary>A handler that fails must neither hold up the other timers nor be retried in every frame.</summary>
    public static void CallAndLogFailure(this GameEventHandler? handler, object[] args)
    {
        try
        {
            handler?.Invoke(args);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
