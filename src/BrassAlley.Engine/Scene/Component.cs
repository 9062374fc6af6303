using System.Diagnostics.CodeAnalysis;

namespace BrassAlley.Engine.Scene;

/// <summary>Behaviour or looks attached to a <see cref="Scene.Node"/>.</summary>
public abstract class Component : ISceneObject
{
    private bool hasWoken;

    protected Component() => Wanted = OverriddenHooks.Of(GetType());

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch; it runs only while its node is active in the scene too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is between its enable and its disable.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The callbacks that are still to be run; start drops out once it has run.</summary>
    internal Hooks Wanted { get; set; }

    /// <summary>The scene's callback lists that hold this component.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Routines started in an earlier epoch have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Lets a component stand wherever a node is wanted, above all in a template's list of children.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs the routine up to its first wait now. On an inactive node it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Scene.Routines.Start(this, steps);

    /// <summary>Runs an action after a wait, as a routine.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Destroys this component at the end of the frame and leaves its node.</summary>
    public void Remove() => Runtime.Current.Scene.Doom(this);

    internal void Refresh()
    {
        if (IsDestroyed || Node is null)
        {
            return;
        }

        if (!Node.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!hasWoken)
        {
            hasWoken = true;
            Run(Hooks.Wake);
        }

        var shouldRun = Enabled && Node.IsActiveInScene;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
            {
                Runtime.Current.Scene.Enlist(this);
            }

            Run(shouldRun ? Hooks.Enable : Hooks.Disable);
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (IsRunning)
        {
            IsRunning = false;
            Run(Hooks.Disable);
        }

        if (hasWoken)
        {
            Run(Hooks.Destroying);
        }

        StopRoutines();
        IsDestroyed = true;
    }

    internal void Run(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Wake: Wake(); break;
                case Hooks.Enable: Enable(); break;
                case Hooks.Start: Start(); break;
                case Hooks.Update: Update(); break;
                case Hooks.FixedUpdate: FixedUpdate(); break;
                case Hooks.LateUpdate: LateUpdate(); break;
                case Hooks.BeforeRender: BeforeRender(); break;
                case Hooks.Disable: Disable(); break;
                case Hooks.Destroying: Destroying(); break;
                case Hooks.PauseChanged: PauseChanged(Runtime.Current.IsPaused); break;
                case Hooks.Quitting: Quitting(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Runs once, the moment the node is first active in the scene: as a rule, inside instantiation.</summary>
    protected virtual void Wake() { }

    /// <summary>Runs after <see cref="Wake"/> and each time the component starts running again.</summary>
    protected virtual void Enable() { }

    /// <summary>Runs once, after the code that made the node has returned and before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Runs once for each <see cref="Clock.FixedDelta"/> of game time.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Runs after the frame's updates, routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Runs last in each frame, whether or not the frame is drawn.</summary>
    protected virtual void BeforeRender() { }

    protected virtual void Disable() { }

    /// <summary>Runs just before a component that has woken is destroyed.</summary>
    protected virtual void Destroying() { }

    protected virtual void PauseChanged(bool paused) { }

    protected virtual void Quitting() { }
}
