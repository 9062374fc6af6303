/*
 * Draws a single line of the customer sheet: FillDetail picks one of three icons by the line's
 * type and colours the text by whether its condition is met, on the row that Template builds.
 */
namespace BrassAlley.Game.Staff;

/// <summary>Shows one <see cref="DetailInfo"/>.</summary>
public sealed class CustomerDetailItem : Component
{
    public const string Path = "Prefab/UI/CustomerUI/CustomerDetailItem";

    private const float IconSize = 56;

    public Image iconLock = null!;
    public Image iconCross = null!;
    public Image iconHeart = null!;

    /// <summary>The line's text ("info description").</summary>
    public Label infodDesc = null!;

    public void FillDetail(DetailInfo line, bool isMet)
    {
        iconLock.Node.Active = line.detailType == DetailType.Unlock;
        iconHeart.Node.Active = line.detailType == DetailType.Trigger;
        // The cross is the fallback for every type other than Unlock and Trigger, so exactly one
        // icon shows.
        iconCross.Node.Active = !iconLock.Node.Active && !iconHeart.Node.Active;
        iconLock.Sprite = Icons.Get(isMet ? "CommonResource/img_unlock" : "CommonResource/img_suo");
        // Only an unmet Unlock line turns red; an unmet Trigger line keeps the ink colour.
        infodDesc.Style = infodDesc.Style with { Color = isMet || !iconLock.Node.Active ? Palette.Ink : Palette.Red };
        infodDesc.Text = line.description;
    }

    [Template(Path)]
    private static Node Template(CustomerDetailItem item)
    {
        // The picture lookup set on this label skips the size, so "40,Atlas,coin" asks for
        // "Atlas/coin".
        item.infodDesc = Kit.Paragraph("", TextStyles.Body with { Size = 36 }, Align.Start).Grow();

        // These lines name a picture as "size,atlas,sprite".
        item.infodDesc.InlineSprites = tag => Icons.Get(string.Join('/', tag.Split(',').Skip(1)));
        return Kit.Row(
            item.iconLock = Kit.Picture(null, IconSize),
            item.iconCross = Kit.Picture(KitIcons.Plus, IconSize),
            item.iconHeart = Kit.Picture(KitIcons.Heart, IconSize),
            item.infodDesc);
    }
}
