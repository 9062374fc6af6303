namespace BrassAlley.Game.Art;

/// <summary>The width and depth of the trunk, and the size of the whole figure, as shares of the average.</summary>
public readonly record struct Build(float Width, float Depth, float Size)
{
    public static readonly Build Average = new(1, 1, 1);
    public static readonly Build Slim = new(0.9f, 0.92f, 1);
    public static readonly Build Thin = new(0.8f, 0.85f, 1.03f);
    public static readonly Build Small = new(0.98f, 1, 0.9f);
    public static readonly Build Stout = new(1.25f, 1.35f, 1);
    public static readonly Build Broad = new(1.25f, 1.12f, 1.04f);
    public static readonly Build Huge = new(1.45f, 1.28f, 1.1f);
}
