namespace BrassAlley.Engine.Models;

/// <summary>Colours all the models at and below its node.</summary>
public sealed class ModelTint : Component
{
    /// <summary>Multiplies their colours; an alpha below 1 fades them.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Covers them as far as its alpha says: a hit flash, a highlight, a silhouette.</summary>
    public Color Flash { get; set; }
}
