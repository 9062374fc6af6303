using SkiaSharp;

namespace BrassAlley.Game.Art;

/// <summary>
/// Draws a pickup over its shadow, bobbing and glinting. All its motion is worked out from the clock while it is drawn,
/// so the hundreds that gather in an unattended venue cost nothing until they are in view.
/// </summary>
public sealed class DropView(float height) : Graphic
{
    private const float BobHeight = 0.035f;
    private const float BobsPerSecond = 0.7f;
    private const float TurnsPerSecond = 2;
    private const float GlintPeriod = 2.6f;
    private const float GlintSeconds = 0.45f;
    private const float ThinnestEdge = 0.2f;

    private static readonly Color Shadow = Palette.Night.WithAlpha(0.22f);

    private readonly Sprite? glint = KitIcons.Sparkle;

    public Sprite? Sprite { get; set; }

    /// <summary>The world y of the floor beneath it; null casts no shadow.</summary>
    public float? Floor { get; set; }

    public bool IsSpinning { get; set; }

    protected override bool FacesCamera => true;

    protected override void Draw(Painter painter, Vector2 size)
    {
        var (position, scale) = (Node.Position, Node.LocalScale.Y * height);
        if (Sprite is not { } sprite || !painter.MoveTo(position, scale) || painter.Canvas.QuickReject(new SKRect(-1, -1, 1, 2)))
        {
            return;
        }

        if (Floor is { } floor)
        {
            painter.Canvas.DrawOval(0, (position.Y - floor) / scale + 0.44f, 0.42f, 0.16f, painter.Fill(Shadow));
        }

        // Each keeps its own time, taken from where it lies.
        var time = Clock.GameTime + (IsSpinning ? 0 : Math.Abs(position.X) * 37);
        var width = IsSpinning ? MathF.Max(ThinnestEdge, MathF.Abs((float)double.CosPi(2 * TurnsPerSecond * time))) : 1;
        var shown = new Vector2(width * sprite.Size.X / sprite.Size.Y, 1);
        var bob = new Vector2(0, BobHeight / height * ((float)double.SinPi(2 * BobsPerSecond * time) - 1));
        painter.DrawSprite(sprite, bob - shown / 2, shown);
        if (glint is not null && !IsSpinning && (float)(time % GlintPeriod) / GlintSeconds is < 1 and var share)
        {
            var star = new Vector2(0.7f * float.SinPi(share));
            painter.DrawSprite(glint, bob + new Vector2(0.26f, -0.28f) - star / 2, star);
        }
    }
}
