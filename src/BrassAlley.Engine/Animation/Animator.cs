namespace BrassAlley.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on the bones below its node. States, events and the bones all move with the game's
/// update, whether or not anything is drawn: play reads where bones are (a door, a muzzle, the parts that shots hit), so a
/// pose must never wait for a picture.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> parameters = [];
    private readonly HashSet<string> triggers = [];
    private Skeleton? skeleton;
    private Clip clip = null!;
    private AnimatorGraph.Transition[] rules = [];
    private int rulesVersion;
    private (Clip Clip, float Moment)? fadingFrom;
    private float fadeSeconds;
    private float fadeLeft;
    private float eventsFrom;
    private int entries;

    public Animator(AnimatorGraph graph) => Graph = graph;

    /// <summary>Setting a graph starts it at its entry.</summary>
    public AnimatorGraph Graph
    {
        get;
        set
        {
            field = value;
            Play(value.Entry);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The current state. The target of a cross-fade is current at once.</summary>
    public string State { get; private set; } = "";

    /// <summary>The number of times that the current clip has played: 0.5 is halfway, 2 the end of the second loop.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsLooping => clip.Loops;

    public float ClipSeconds => clip.Seconds;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    /// <summary>Starts a state, also the current one, blending from the present pose over some seconds.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0)
    {
        var next = Graph.States.GetValueOrDefault(state) ?? throw new ArgumentException($"There is no state \"{state}\".", nameof(state));
        fadingFrom = seconds > 0 ? (clip, Moment) : null;
        (fadeSeconds, fadeLeft) = (seconds, seconds);
        (State, clip, NormalizedTime, eventsFrom) = (state, next, normalizedTime, float.BitDecrement(normalizedTime));
        (rules, rulesVersion) = (Graph.RulesFrom(state), Graph.Version);
        entries++;

        // A state started in the middle of a frame shows, and is hit, as it starts.
        if (IsRunning)
        {
            ApplyPose();
        }
    }

    /// <summary>
    /// Moves the bones to where the clips have them now. A running animator does so by itself; drawing calls it only for a
    /// figure outside the scene, such as one that is photographed.
    /// </summary>
    public void ApplyPose()
    {
        skeleton ??= new Skeleton(Node);
        var previous = fadingFrom is null ? 0 : Ease.InOutSine.At(fadeLeft / fadeSeconds);
        skeleton.Blend(clip, Moment, 1 - previous);
        if (fadingFrom is { } from)
        {
            skeleton.Blend(from.Clip, from.Moment, previous);
        }

        skeleton.Apply();
    }

    private float Moment => clip.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1);

    // A figure shown anew is posed before anything reads or draws it.
    protected override void Enable() => ApplyPose();

    protected override void Update()
    {
        var seconds = Clock.Delta * Speed;
        fadeLeft -= seconds;
        fadingFrom = fadeLeft > 0 ? fadingFrom : null;
        NormalizedTime += seconds / clip.Seconds;
        RaiseEvents();
        if (rulesVersion != Graph.Version)
        {
            (rules, rulesVersion) = (Graph.RulesFrom(State), Graph.Version);
        }

        foreach (var rule in rules)
        {
            if ((!rule.AtEnd || NormalizedTime >= 1)
                && (rule.Trigger is null || (triggers.Count > 0 && triggers.Contains(rule.Trigger)))
                && (rule.When?.Invoke(this) ?? true))
            {
                triggers.Remove(rule.Trigger ?? "");
                CrossFade(rule.To, rule.Fade);
                return;
            }
        }

        ApplyPose();
    }

    private void RaiseEvents()
    {
        var (from, to, entry, playing) = (eventsFrom, NormalizedTime, entries, clip);
        eventsFrom = to;
        for (var pass = playing.Loops ? (int)from : 0; pass <= (playing.Loops ? (int)to : 0); pass++)
        {
            foreach (var (at, name, argument) in playing.Events)
            {
                // A listener may start another state, which ends this clip's events.
                for (var i = 0; pass + at > from && pass + at <= to && entry == entries && i < Node.Components.Count; i++)
                {
                    (Node.Components[i] as IAnimationListener)?.AnimationEvent(name, argument);
                }
            }
        }
    }
}
