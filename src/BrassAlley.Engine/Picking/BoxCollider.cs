namespace BrassAlley.Engine.Picking;

/// <summary>A box in its node's space that rays and overlap tests can find.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public TurnedBox InWorld => new(Node.ToWorld(Center), Vector3.Abs(Size * Node.WorldScale), Node.Rotation);

    protected override void Enable() => Runtime.Current.Scene.Colliders.Add(this);

    protected override void Disable() => Runtime.Current.Scene.Colliders.Remove(this);
}
