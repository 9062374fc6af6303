namespace BrassAlley.Engine.Animation;

/// <summary>Named states, each playing a clip, and the rules for going between them. The first state is the entry.</summary>
public sealed class AnimatorGraph
{
    /// <summary>Stands for every state as the source of a transition.</summary>
    public const string? Any = null;

    private readonly Dictionary<string, Clip> clips = [];
    private readonly List<Transition> transitions = [];

    // The rules that can leave each state, worked out as the graph is built: every figure asks every frame, and a graph
    // in use by several games at once must not change as it is read.
    private Dictionary<string, Transition[]> rulesFrom = [];

    public IReadOnlyDictionary<string, Clip> States => clips;

    internal string Entry { get; private set; } = "";

    /// <summary>Counts the changes, so that an animator knows when the rules that it holds are out of date.</summary>
    internal int Version { get; private set; }

    public AnimatorGraph State(string name, Clip clip)
    {
        Entry = clips.Count == 0 ? name : Entry;
        clips.Add(name, clip);
        Changed();
        return this;
    }

    /// <summary>Adds a rule. In each frame the first one whose demands are all met is followed.</summary>
    /// <param name="trigger">A trigger that must be set; following the rule clears it.</param>
    /// <param name="atEnd">Whether the source's clip must have played through once.</param>
    /// <param name="fade">The cross-fade in seconds.</param>
    public AnimatorGraph Go(
        string? from, string to, Func<Animator, bool>? when = null, string? trigger = null, bool atEnd = false, float fade = 0.12f)
    {
        transitions.Add(new Transition(from, to, when, trigger, atEnd, fade));
        Changed();
        return this;
    }

    /// <summary>
    /// The rules that may lead out of a state, in the order given. A rule from any state re-enters its own target only on
    /// a trigger; a condition would hold it at its start.
    /// </summary>
    internal Transition[] RulesFrom(string state) => rulesFrom[state];

    private void Changed()
    {
        rulesFrom = clips.Keys.ToDictionary(state => state, state => transitions
            .Where(rule => rule.From is null ? rule.To != state || rule.Trigger is not null : rule.From == state)
            .ToArray());
        Version++;
    }

    internal sealed record Transition(string? From, string To, Func<Animator, bool>? When, string? Trigger, bool AtEnd, float Fade);
}
