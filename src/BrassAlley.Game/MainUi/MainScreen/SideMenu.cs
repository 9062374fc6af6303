namespace BrassAlley.Game.MainUi;

/// <summary>
/// A drawer that slides in from the left edge, and back when the player turns to the venue. Its toggle rides on its edge
/// while it is shut and tucks under its end while it is open, so that it never lies over the buttons beside it, nor over
/// their badges and counts.
/// </summary>
/// <param name="travel">How far it slides.</param>
/// <param name="toggle">The button that opens it, pinned beside its right edge.</param>
public sealed class SideMenu(float travel, Node toggle) : Component
{
    public const float SlideSeconds = 0.3f;

    private const float TuckGap = 10;

    // The buttons beside the drawer's end wear their counts on their left, out over it.
    private const float CountsRoom = 40;

    private float closedX;
    private Vector2 toggleShut;
    private Tween? slide, tuck;

    /// <summary>Whether it is open.</summary>
    public bool isPress { get; private set; }

    public void Open() => Slide(open: true);

    public void Shut()
    {
        if (isPress)
        {
            Slide(open: false);
        }
    }

    protected override void Wake() => (closedX, toggleShut) = (Node.Rect.Offset.X, toggle.Rect.Offset);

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
        tuck?.Kill();
        tuck = toggle.SlideTo(open ? Tucked : toggleShut, SlideSeconds);
    }

    // Under the drawer's right end, inside its width, and clear of the counts of the buttons beside it.
    private Vector2 Tucked => toggleShut - new Vector2(toggle.Rect.Size.X + 3 * TuckGap + CountsRoom, (Node.Rect.Size.Y + toggle.Rect.Size.Y) / 2 + TuckGap);
}
