namespace BrassAlley.Game.MainUi;

/// <summary>
/// With the debug setting, outlines the control that a step points at ("controlTarget01") and the button over the hole
/// ("controlTarget02"), so that whoever edits the steps sees at once when the two part.
/// </summary>
public sealed class NewGuideView : Component
{
    public const string Target = "controlTarget01", Hole = "controlTarget02", MaskName = "Mask";

    public Node? _focusRect0, _focusRect1, circularMask, circularMask2;

    public Node? FocusRect0 => _focusRect0;

    public Node? FocusRect1 => _focusRect1;

    /// <summary>Outlines the target's own rectangle and the hole's button, both in the overlay's space; null hides the target's.</summary>
    public void Show(Vector2? targetCentre, Vector2 targetSize, Node button)
    {
        if (_focusRect0 is { } target)
        {
            target.Active = targetCentre is not null;
            (target.Rect.Offset, target.Rect.Size) = (targetCentre ?? default, targetSize);
        }

        if (_focusRect1 is { } hole)
        {
            hole.Active = button.Active;
            (hole.Rect.Offset, hole.Rect.Size) = (button.Rect.Offset, button.Rect.Size);
        }
    }

    protected override void Wake()
    {
        _focusRect0 = Node.Find(Target);
        _focusRect1 = Node.Find(Hole);
        circularMask = Node.Find(MaskName);
    }
}
