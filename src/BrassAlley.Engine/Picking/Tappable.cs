namespace BrassAlley.Engine.Picking;

/// <summary>
/// A thing in the world that answers taps on a collider at or below its node, as seen by
/// <see cref="PointerRouter.WorldCamera"/>. A tap that the UI takes never gets here.
/// </summary>
public abstract class Tappable : Component
{
    protected internal abstract void Tapped();
}
