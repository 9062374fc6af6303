/*
 * Feeds the furniture contact sheet with one model picture per distinct design, named and built
 * from the first catalogue entry that uses it.
 */
namespace BrassAlley.Dev;

internal static class FurnitureSheets
{
    /// <summary>Every design once, from the venue's angle.</summary>
    [GallerySheet("furniture")]
    public static IEnumerable<Sprite> Furniture() => FurnitureCatalog.Entries.DistinctBy(entry => entry.Design).Select(entry =>
        new ModelSprite(
            entry.Name, new Vector2(240), entry.Build)
        { Pitch = 42, Yaw = -20, Lighting = new() { OutlineWidth = 2.6f } });
}
