namespace BrassAlley.Game.MainUi;

/// <summary>Shows a mark on its button while any of some kinds of badge is lit. See <see cref="BadgePlacement.Badged"/>.</summary>
public sealed class RedDotItem(Image mark, params RedDotType[] types) : Component
{
    public Image Go_RedDot { get; } = mark;

    public RedDotType[] redDotTypes { get; } = types;

    /// <param name="path">A picture, as "atlas|sprite", that the mark keeps until it is given another.</param>
    public void SetData(bool show, string? path = null)
    {
        Go_RedDot.Node.Active = show;
        if (path?.Split('|') is [var atlas, var sprite])
        {
            Go_RedDot.Sprite = Assets.Inst.loadSprite(atlas, sprite);
        }
    }

    // On waking, not on starting: a view may pass its marks a picture in its own first frame.
    protected override void Wake()
    {
        RedDotManager.Instance.RegisterRedDot(redDotTypes, this);
        SetData(RedDotManager.Instance.Check(redDotTypes));
    }

    protected override void Destroying() => RedDotManager.Instance.UnRegisterRedDot(this);
}
