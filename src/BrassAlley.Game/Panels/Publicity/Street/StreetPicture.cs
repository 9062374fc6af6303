namespace BrassAlley.Game.Panels;

/// <summary>The street's place in the panel. Its viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class StreetPicture : Control
{
    /// <summary>Raised as the pointer goes down, since the targets are on the move.</summary>
    public Signal<Vector2> Touched { get; } = new();

    private Camera Viewer => UiHits.CameraOf(Node)!;

    public Vector2 ToViewport(Vector2 screenPoint) => UiHits.ToLocal(Viewer, Node, screenPoint) / Node.Rect.Size + Node.Rect.Pivot;

    public Vector2 ToScreen(Vector2 viewport) => Viewer.WorldToScreen(Node.Rect.WorldPoint(viewport)).XY;

    protected override void Press(PointerEvent pointer) => Touched.Raise(ToViewport(pointer.Position));
}
