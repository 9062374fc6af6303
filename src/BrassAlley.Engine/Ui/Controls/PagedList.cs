namespace BrassAlley.Engine.Ui;

/// <summary>A sideways scroll view that comes to rest on whole pages, each as wide as the view.</summary>
public sealed class PagedList(Node content) : ScrollView(Axis.Horizontal, content)
{
    /// <summary>The page, counted from 0, that is showing or being turned to.</summary>
    public int Page { get; private set; }

    public int PageCount => (int)MathF.Round(MaxPosition / ViewLength) + 1;

    public Signal<int> PageChanged { get; } = new();

    // The wheel would stop between pages.
    protected override float WheelStep => 0;

    public void TurnTo(int page, bool atOnce = false)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, PageCount - 1);
        if (atOnce)
        {
            Position = Page * ViewLength;
        }
        else
        {
            GlideTo(Page * ViewLength);
        }

        if (Page != before)
        {
            PageChanged.Raise(Page);
        }
    }

    protected override void Flung(float distance) =>
        TurnTo(Math.Clamp((int)MathF.Round((Position + distance) / ViewLength), Page - 1, Page + 1));
}
