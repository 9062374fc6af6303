/*
 * Gives medals and props one shape, so that album cells and the detail view can draw either. The
 * two Of methods join a config row with the player's saved state, and use a blank state if none is
 * saved.
 */
namespace BrassAlley.Game.Panels;

/// <summary>What medals and props have in common.</summary>
/// <param name="TextKey">The text row that holds its name and description.</param>
public sealed record Exhibit(PropItemData State, string TextKey, Sprite? Picture)
{
    public bool IsEarned => State.stage != PropItemData.NotObtained;

    public bool IsNew => State.stage == PropItemData.Unseen;

    public static Exhibit Of(HotelSelectionRandomData medal) =>
        new(Player.Instance.GetHotelIDs(medal.ID) ?? new(), LanguageConfigData.InfluenceMedal + medal.ID, Icons.Get(medal.Path));

    public static Exhibit Of(PropData prop) =>
        new(Player.Instance.GetPropItemData(prop.PropID) ?? new(), LanguageConfigData.Prop + prop.PropID, prop.Picture);

    /// <summary>
    /// An unearned piece is tinted black, but its name is still shown.
    /// </summary>
    public void Draw(Image icon, Label name)
    {
        (icon.Sprite, icon.Color) = (Picture, IsEarned ? Color.White : Color.Black);
        name.Text = Localization.Get(TextKey);
    }
}
