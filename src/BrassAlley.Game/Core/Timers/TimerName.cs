namespace BrassAlley.Game.Core;

/// <summary>Names a timer. An <see cref="ETimeAction"/> stands for its name, so it and that text address the same timer.</summary>
public readonly struct TimerName
{
    private TimerName(string text, bool isWellKnown) => (Text, IsWellKnown) = (text, isWellKnown);

    public string Text { get; }

    public bool IsWellKnown { get; }

    public static implicit operator TimerName(string text) => new(text, isWellKnown: false);

    public static implicit operator TimerName(ETimeAction action) => new(Enum.GetName(action) ?? $"{action:D}", isWellKnown: true);

    public override string ToString() => Text;
}
