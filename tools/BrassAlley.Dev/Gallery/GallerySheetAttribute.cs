namespace BrassAlley.Dev;

/// <summary>
/// Marks a static method that returns an <c>IEnumerable&lt;Sprite&gt;</c> for a contact sheet. Every folder of sprite
/// resources has a sheet already; this is for what is not a resource, such as the poses of a clip.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GallerySheetAttribute(string name) : System.Attribute
{
    public string Name { get; } = name;
}
