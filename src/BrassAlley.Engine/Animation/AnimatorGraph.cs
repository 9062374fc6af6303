namespace BrassAlley.Engine.Animation;

/// <summary>Named states, each playing a clip, and the rules for going between them. The first state is the entry.</summary>
public sealed class AnimatorGraph
{
    /// <summary>Stands for every state as the source of a transition.</summary>
    public const string? Any = null;

    private readonly Dictionary<string, Clip> clips = [];

    public IReadOnlyDictionary<string, Clip> States => clips;

    internal string Entry { get; private set; } = "";

    internal List<Transition> Transitions { get; } = [];

    public AnimatorGraph State(string name, Clip clip)
    {
        Entry = clips.Count == 0 ? name : Entry;
        clips.Add(name, clip);
        return this;
    }

    /// <summary>Adds a rule. In each frame the first one whose demands are all met is followed.</summary>
    /// <param name="trigger">A trigger that must be set; following the rule clears it.</param>
    /// <param name="atEnd">Whether the source's clip must have played through once.</param>
    /// <param name="fade">The cross-fade in seconds.</param>
    public AnimatorGraph Go(
        string? from, string to, Func<Animator, bool>? when = null, string? trigger = null, bool atEnd = false, float fade = 0.12f)
    {
        Transitions.Add(new Transition(from, to, when, trigger, atEnd, fade));
        return this;
    }

    internal sealed record Transition(string? From, string To, Func<Animator, bool>? When, string? Trigger, bool AtEnd, float Fade);
}
