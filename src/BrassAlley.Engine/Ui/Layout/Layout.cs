namespace BrassAlley.Engine.Ui;

/// <summary>Content that gives its rectangle a natural size.</summary>
public interface IMeasurable
{
    Vector2 Measure(float maxWidth);
}

/// <summary>Places the active children of its node, except those that float.</summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<Rect> flow = [];

    public Insets Padding { get; init; }

    public abstract Vector2 Measure(float maxWidth);

    /// <summary>Calls <see cref="Rect.PlaceInParent"/> on every child of <see cref="Flow"/>.</summary>
    protected internal abstract void Arrange(Vector2 size);

    protected List<Rect> Flow()
    {
        flow.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (child.Rect.IsInFlow)
            {
                flow.Add(child.Rect);
            }
        }

        return flow;
    }
}
