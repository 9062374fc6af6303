namespace BrassAlley.Game.MainUi;

/// <summary>A drawer that slides in from the left edge, and back when the player turns to the venue.</summary>
/// <param name="travel">How far it slides.</param>
public sealed class SideMenu(float travel) : Component
{
    public const float SlideSeconds = 0.3f;

    private float closedX;
    private Tween? slide;

    /// <summary>Whether it is open.</summary>
    public bool isPress { get; private set; }

    public void Open() => Slide(open: true);

    protected override void Wake() => closedX = Node.Rect.Offset.X;

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        if (isPress && input.AnythingWentDown && !WorldController.IsPointerOverUI(input.Position))
        {
            Slide(open: false);
        }
    }

    private void Slide(bool open)
    {
        isPress = open;
        slide?.Kill();
        slide = this.SlideTo(Node.Rect.Offset with { X = open ? closedX + travel : closedX }, SlideSeconds);
    }
}
