/*
 * Shows a gift's icon, name, value and stock, looked up by the id given at construction. Stock and
 * row are read anew on use, so calling Show again brings the slot up to date.
 */
namespace BrassAlley.Game.Staff;

/// <summary>One kind of gift to choose, with the number in stock.</summary>
public sealed class GiftSlot(int giftId) : Component
{
    public Button button = null!;
    public Image img = null!;
    public Label txtNum = null!;
    public Label txtName = null!;
    public Label txtAddValue = null!;

    /// <summary>Shows while this gift is the chosen one.</summary>
    public Node frame = null!;

    public int GiftId { get; } = giftId;

    /// <summary>
    /// The id must exist in the config, because Show reads the row without a null check.
    /// </summary>
    public FavorDegreeData Gift => ConfigManager.Get<FavorDegreeConfig>().GetInfoByID(GiftId)!;

    /// <summary>
    /// A gift the player has no entry for counts as 0.
    /// </summary>
    public int Stock => Player.Instance.GetFavorDegreeData(GiftId)?.num ?? 0;

    public void Show(bool isChosen)
    {
        var gift = Gift;
        // The data separates path parts with a bar, so "a|b" is looked up as "a/b".
        img.Sprite = Icons.Get(gift.IconPath.Replace('|', '/'));
        txtNum.Text = $"X{Stock}";
        txtName.Text = Localization.Get(gift.Name, LanguageConfigData.FavorDegree + gift.ID);
        txtAddValue.Text = FormattableString.Invariant($"{Localization.Get("Text_GoodSense")}{gift.Param}");
        frame.Active = isChosen;
    }
}
