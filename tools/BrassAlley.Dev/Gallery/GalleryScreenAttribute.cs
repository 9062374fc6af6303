namespace BrassAlley.Dev;

/// <summary>
/// Marks a static method that takes a fresh <see cref="GameDriver"/> and brings a screen up, for a picture in each language.
/// A method that brings up several states of a screen carries a mark for each, with the numbers that tell them apart.
/// </summary>
/// <param name="name">The view's name; for a further state of it, the name, a hyphen and the state.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GalleryScreenAttribute(string name) : System.Attribute
{
    public GalleryScreenAttribute(string name, Stage from)
        : this(name) => From = from;

    public string Name { get; } = name;

    /// <summary>Null starts at the loading screen of a new game.</summary>
    public Stage? From { get; }

    /// <summary>What the method takes after the driver, in order: a step, a count. None for a method of the driver alone.</summary>
    public int[] With { get; init; } = [];

    /// <summary>Whether the screen has no words, so that one language will do.</summary>
    public bool Wordless { get; init; }
}
