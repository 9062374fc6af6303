namespace BrassAlley.Game.Core;

/// <summary>Names an event. An enumerator stands for its bare name, so it and that text reach the same listeners.</summary>
public readonly struct EventKey
{
    private EventKey(string name, bool isText) => (Name, IsText) = (name, isText);

    public string Name { get; }

    /// <summary>Whether the key was given as text rather than as an enumerator.</summary>
    public bool IsText { get; }

    public static implicit operator EventKey(string name) => new(name, isText: true);

    public static implicit operator EventKey(Enum value) => new(value.ToString(), isText: false);

    // The global events are raised all the time; this form spares them the boxing.
    public static implicit operator EventKey(EGameEvent value) => new(Enum.GetName(value) ?? $"{value:D}", isText: false);

    public override string ToString() => Name;
}
