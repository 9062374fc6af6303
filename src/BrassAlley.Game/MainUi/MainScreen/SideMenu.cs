namespace BrassAlley.Game.MainUi;

/// <summary>
/// A drawer that slides in from the left edge, and back when the player turns to the venue. Its toggle rides on its edge
/// while it is shut and tucks under its end while it is open, so that it never lies over the buttons beside it, nor over
/// their badges and counts.
/// </summary>
/// <param name="travel">How far it slides.</param>
/// <param name="toggle">The button that opens it, pinned beside its right edge.</param>
/// <param name="counts">The counts that the buttons beside its end wear on their left, which grow leftward with their digits.</param>
public sealed class SideMenu(float travel, Node toggle, params Node[] counts) : Component
{
    public const float SlideSeconds = 0.3f;

    private const float TuckGap = 10;

    private readonly float[] countWidths = new float[counts.Length];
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
        else if (isPress && HaveCountsResized())
        {
            Tuck(open: true);
        }
    }

    private void Slide(bool open)
    {
        isPress = open;
        slide?.Kill();
        slide = this.SlideTo(Node.Rect.Offset with { X = open ? closedX + travel : closedX }, SlideSeconds);
        Tuck(open);
    }

    private void Tuck(bool open)
    {
        for (var i = 0; i < counts.Length; i++)
        {
            countWidths[i] = counts[i].Rect.Size.X;
        }

        tuck?.Kill();
        tuck = toggle.SlideTo(open ? Tucked : toggleShut, SlideSeconds);
    }

    // A count that gains or loses a digit while the drawer is open moves the toggle with it.
    private bool HaveCountsResized()
    {
        for (var i = 0; i < counts.Length; i++)
        {
            if (counts[i].Rect.Size.X != countWidths[i])
            {
                return true;
            }
        }

        return false;
    }

    // Under the drawer's right end, inside its width, and with the toggle's badge clear of the leftmost count beside it,
    // all reckoned in the drawer's space as it will stand once open.
    private Vector2 Tucked
    {
        get
        {
            var drawn = toggle.SelfAndDescendants().Max(node => Node.ToLocal(node.Rect.WorldPoint(Anchor.Right)).X) - toggle.Rect.Offset.X;
            var stillToSlide = closedX + travel - Node.Rect.Offset.X;
            var countsLeft = counts.Min(count => Node.ToLocal(count.Rect.WorldPoint(Anchor.Left)).X) - stillToSlide;
            var x = MathF.Min(toggleShut.X - toggle.Rect.Size.X - 3 * TuckGap, countsLeft - 2 * TuckGap - drawn);
            return new Vector2(x, toggleShut.Y - (Node.Rect.Size.Y + toggle.Rect.Size.Y) / 2 - TuckGap);
        }
    }
}
