namespace BrassAlley.Engine.Scene;

/// <summary>
/// Keeps another tree at the top of the scene, shown and destroyed together with this node but free of its transform.
/// </summary>
public sealed class Companion(Node other) : Component
{
    protected override void Wake() => other.SetParent(null);

    protected override void Enable() => other.Active = true;

    protected override void Disable() => other.Active = false;

    protected override void Destroying() => other.Destroy();
}
