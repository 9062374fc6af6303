namespace BrassAlley.Dev;

/// <summary>
/// Marks a static method that takes a fresh <see cref="GameDriver"/> and brings a screen up, for a picture in each language.
/// </summary>
/// <param name="name">The view's name; for a further state of it, the name, a hyphen and the state.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryScreenAttribute(string name) : System.Attribute
{
    public GalleryScreenAttribute(string name, Stage from)
        : this(name) => From = from;

    public string Name { get; } = name;

    /// <summary>Null starts at the loading screen of a new game.</summary>
    public Stage? From { get; }

    /// <summary>Whether the screen has no words, so that one language will do.</summary>
    public bool Wordless { get; init; }
}
