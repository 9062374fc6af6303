namespace BrassAlley.Game.Core;

/// <summary>An image that takes the pointer only inside its combined sub-areas and outside the subtracted ones.</summary>
public sealed class UiRaycastAreaImage : Image
{
    /// <summary>When false the image draws nothing but still takes the pointer.</summary>
    public bool ShowImageGraphic = true;

    public List<UiRaycastSubArea> SubArea2DList = [];

    private Vector2? announcedSize;

    public UiRaycastAreaImage() => BlocksPointer = true;

    /// <summary>Raised with the image's rectangle when it starts and whenever its size changes.</summary>
    public Signal<Rect> RectChanged { get; } = new();

    public override bool Contains(Vector2 localPoint)
    {
        var point = Node.ToWorld(new Vector3(localPoint, 0));
        var isInside = false;
        foreach (var area in SubArea2DList)
        {
            if (area.Exists() && area.Contains(point))
            {
                if (area.Type == UiRaycastSubAreaType.subtract)
                {
                    return false;
                }

                isInside = true;
            }
        }

        return isInside && base.Contains(localPoint);
    }

    protected override void LateUpdate()
    {
        if (announcedSize == Rect.Size)
        {
            return;
        }

        announcedSize = Rect.Size;
        RectChanged.Raise(Rect);
        foreach (var area in SubArea2DList)
        {
            area.OrNull()?.OnImageRectSizeChanged?.Invoke(Rect);
        }
    }

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (ShowImageGraphic)
        {
            base.Draw(painter, size);
        }
    }
}
