namespace BrassAlley.Engine.Tweening;

/// <summary>
/// A timeline of changes and callbacks, which starts playing as soon as it is made and dies with its owner.
/// <c>With</c> and <c>Then</c> take another tween into this one: <c>a.With(b).Then(c).Then(Done)</c>.
/// </summary>
public sealed class Tween
{
    /// <summary>The loop count that never runs out.</summary>
    public const int Forever = -1;

    // Frame times are floats: twelve sixtieths must finish a fifth of a second.
    private const float Slack = 1e-5f;

    private readonly List<Step> steps = [];
    private float lastStart;
    private float elapsed;
    private int loopsLeft = 1;
    private bool isYoyo;
    private bool isBackwards;
    private Action? completed;

    private Tween(ISceneObject? owner)
    {
        Owner = owner;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private set; }

    /// <summary>How fast the tween runs; 0 holds it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether the tween has neither ended nor been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal ISceneObject? Owner { get; }

    internal bool UsesRealTime { get; private set; }

    /// <summary>An empty timeline to append to.</summary>
    public static Tween Sequence(ISceneObject? owner = null) => new(owner);

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Number(
        float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad, ISceneObject? owner = null) =>
        Of(owner, () => from, to, float.Lerp, set, seconds, ease);

    /// <summary>Runs any value to a goal, from what it is when its turn in the timeline comes.</summary>
    public static Tween Of<T>(
        ISceneObject? owner, Func<T> get, T goal, Func<T, T, float, T> blend, Action<T> set, float seconds, Ease ease)
    {
        var from = goal;
        return new Tween(owner).Append(new Step(seconds, t => set(blend(from, goal, ease.At(t))), () => from = get(), owner));
    }

    /// <summary>Plays another tween beside the one appended last.</summary>
    public Tween With(Tween other) => Insert(lastStart, other);

    /// <summary>Plays another tween after everything so far.</summary>
    public Tween Then(Tween other) => Insert(lastStart = Duration, other);

    /// <summary>Runs an action after everything so far, in each pass.</summary>
    public Tween Then(Action action) => Append(new Step(0, _ => action()));

    public Tween Wait(float seconds) => Append(new Step(seconds, null));

    /// <summary>Plays another tween from a given moment of this one.</summary>
    public Tween Insert(float at, Tween other)
    {
        if (other.loopsLeft != 1)
        {
            throw new InvalidOperationException("A looping tween cannot be part of another.");
        }

        if (other.completed is { } done)
        {
            other.Then(done);
        }

        other.IsPlaying = false;
        foreach (var step in other.steps)
        {
            Add(at + step.Start, step);
        }

        return this;
    }

    /// <summary>Holds everything so far back by some seconds.</summary>
    public Tween Delayed(float seconds)
    {
        steps.ForEach(step => step.Start += seconds);
        lastStart += seconds;
        Duration += seconds;
        return this;
    }

    /// <summary>Runs an action once, after the last pass. A killed tween does not run it.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <param name="count">The number of passes in all.</param>
    /// <param name="yoyo">Whether every second pass runs backwards.</param>
    public Tween Loop(int count = Forever, bool yoyo = false)
    {
        (loopsLeft, isYoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Keeps the tween running while game time is stopped.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Stops where it stands; no further callback runs.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end of the current pass and ends there, running the callbacks on the way.</summary>
    public void Complete()
    {
        loopsLeft = 1;
        Advance(Duration);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        while (IsPlaying)
        {
            var isOver = elapsed >= Duration - Slack;
            Show(isOver ? Duration : elapsed);
            if (!isOver || !IsPlaying)
            {
                return;
            }

            if (loopsLeft != Forever && --loopsLeft <= 0)
            {
                IsPlaying = false;
                completed?.Invoke();
                return;
            }

            elapsed = MathF.Max(0, elapsed - Duration);
            isBackwards ^= isYoyo;
            steps.ForEach(static step => step.IsDone = false);
            if (Duration <= Slack)
            {
                return;
            }
        }
    }

    private void Show(float time)
    {
        for (var i = 0; i < steps.Count && IsPlaying; i++)
        {
            var step = steps[isBackwards ? steps.Count - 1 - i : i];
            var start = isBackwards ? Duration - step.Start - step.Seconds : step.Start;
            if (!step.IsDone && time >= start - Slack)
            {
                step.IsDone = time >= start + step.Seconds - Slack;
                var progress = step.IsDone ? 1 : MathF.Max(0, time - start) / step.Seconds;
                step.Show(isBackwards ? 1 - progress : progress);
            }
        }
    }

    private Tween Append(Step step) => Add(lastStart = Duration, step);

    private Tween Add(float start, Step step)
    {
        step.Start = start;
        steps.Insert(steps.FindLastIndex(other => other.Start <= start) + 1, step);
        Duration = MathF.Max(Duration, start + step.Seconds);
        return this;
    }

    private sealed class Step(float seconds, Action<float>? apply, Action? begin = null, ISceneObject? target = null)
    {
        private bool hasBegun;

        public float Start { get; set; }

        public float Seconds { get; } = MathF.Max(0, seconds);

        public bool IsDone { get; set; }

        public void Show(float progress)
        {
            if (target is { IsDestroyed: true })
            {
                return;
            }

            if (!hasBegun)
            {
                hasBegun = true;
                begin?.Invoke();
            }

            apply?.Invoke(progress);
        }
    }
}
