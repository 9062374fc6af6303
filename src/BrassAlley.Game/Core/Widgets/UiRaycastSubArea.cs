namespace BrassAlley.Game.Core;

public enum UiRaycastSubAreaType
{
    combine,
    subtract,
}

/// <summary>A rectangle that is added to, or cut out of, the area in which a <see cref="UiRaycastAreaImage"/> is hit.</summary>
public sealed class UiRaycastSubArea : Component
{
    public UiRaycastSubAreaType Type;
    public Action<Rect>? OnImageRectSizeChanged;

    public bool Contains(Vector3 worldPoint) => Node.IsActiveInScene && Node.Rect.Contains(Node.ToLocal(worldPoint).XY);
}
