namespace BrassAlley.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on the bones below its node. States and events move with the game's update, whether
/// or not anything is drawn, and so does the pose that the bones owe: play reads where bones are (a door, a muzzle, the
/// parts that shots hit), so a pose never waits for a picture. The bones are only moved when something asks where one of
/// them, or anything below one, is: a figure that nobody draws or reads costs no pose.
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

    // The pose that the last update left owing, taken as it was then: a listener or a rule that reads a bone in the next
    // update, before this one's pose is due, finds the bones where that update left them.
    private Pose owed;
    private bool isOwed;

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

    /// <summary>How many times the bones have been moved.</summary>
    public int Poses { get; private set; }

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
            Owe();
        }
    }

    /// <summary>
    /// Moves the bones to where the clips have them now. A running animator's bones are moved by themselves as they are
    /// read or drawn; drawing calls this only for a figure outside the scene, such as one that is photographed.
    /// </summary>
    public void ApplyPose() => Apply(Now());

    /// <summary>Moves the bones to the pose that the last update left owing, if it is not there yet.</summary>
    internal void CatchUp()
    {
        if (isOwed)
        {
            Apply(owed);
        }
    }

    private Pose Now() => new(clip, Moment, fadingFrom, fadingFrom is null ? 0 : Ease.InOutSine.At(fadeLeft / fadeSeconds));

    private void Apply(Pose pose)
    {
        // Cleared first: the bones ask for their pose as they are moved.
        isOwed = false;
        Poses++;
        skeleton ??= new Skeleton(this);
        skeleton.Blend(pose.Clip, pose.Moment, 1 - pose.Previous);
        if (pose.From is { } from)
        {
            skeleton.Blend(from.Clip, from.Moment, pose.Previous);
        }

        skeleton.Apply();
    }

    private void Owe()
    {
        owed = Now();
        skeleton ??= new Skeleton(this);

        // The clip's bones are found now, each with its rest pose as it is now, as if it were posed now.
        var found = skeleton.Find(clip) | (fadingFrom is { } from && skeleton.Find(from.Clip));
        if (!isOwed || found)
        {
            isOwed = true;
            skeleton.Forget();
        }
    }

    private float Moment => clip.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1);

    // A figure shown anew is posed before anything reads or draws it.
    protected override void Enable() => ApplyPose();

    // Only a running animator owes a pose, so that of two on the same bones the one that runs has the last word.
    protected override void Disable() => CatchUp();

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

        Owe();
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

    private readonly record struct Pose(Clip Clip, float Moment, (Clip Clip, float Moment)? From, float Previous);
}
