namespace BrassAlley.Game.Core;

public static class LocalizationManager
{
    /// <summary>Raised after each switch of the language.</summary>
    public static Signal OnLocalize => PerGame.Get<State>().OnLocalize;

    private sealed class State
    {
        public Signal OnLocalize { get; } = new();
    }
}
