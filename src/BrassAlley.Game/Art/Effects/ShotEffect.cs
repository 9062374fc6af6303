/*
 * Draws a shot's streak or beam, missile and muzzle flash by hand, and times the particle nodes at
 * both ends. Fire starts a shot by storing the muzzle and the game time, and everything after that
 * is worked out from the age since then. Update switches the impact on once the flight time has
 * passed, while Draw turns the same age into positions and widths. Fire has to be called each time
 * the effect is put to use, because disabling it forgets the muzzle and Draw shows nothing without
 * one.
 */
namespace BrassAlley.Game.Art;

/// <summary>
/// A shot from a muzzle to this node: the flash and whatever flies. Its particles are the impact; those under
/// <see cref="AtMuzzle"/> start at the gun.
/// </summary>
public sealed class ShotEffect(ShotStyle style) : Graphic
{
    private const float FlashSeconds = 0.09f;
    /// <summary>
    /// The furthest a repeated round strays from the target along x or y, in world units.
    /// </summary>
    private const float Scatter = 0.14f;

    private double firedAt;
    /// <summary>
    /// Makes the impact switch on once per Fire. With a repeating shot it then stays on through
    /// later rounds instead of restarting with each one.
    /// </summary>
    private bool hasLanded;

    public required Node AtMuzzle { get; init; }

    public required Node Impact { get; init; }

    public Node? Muzzle { get; private set; }

    /// <summary>Whether it fires again and again until it is taken away.</summary>
    public bool IsContinuous => style.Repeat > 0;

    protected override bool FacesCamera => true;

    private float Age => (float)(Clock.GameTime - firedAt);

    /// <summary>
    /// Resets the muzzle, time and landing flag together, so an effect that is used again does not
    /// carry over the age or impact of its last shot.
    /// </summary>
    public void Fire(Node muzzle)
    {
        (Muzzle, firedAt, hasLanded) = (muzzle, Clock.GameTime, false);
        AtMuzzle.Position = muzzle.Position;
        Impact.Active = false;
    }

    protected override void Update()
    {
        // Only a repeating shot follows a moving gun with its muzzle particles; those of a single
        // shot stay where it was fired.
        if (IsContinuous && Muzzle.Exists())
        {
            AtMuzzle.Position = Muzzle.Position;
        }

        if (!hasLanded && Age >= style.FlightSeconds)
        {
            Impact.Active = hasLanded = true;
        }
    }

    protected override void Disable() => Muzzle = null;

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (Muzzle is not { IsActiveInScene: true })
        {
            return;
        }

        // Splits the age of a repeating shot into a round number and the time within that round.
        // With Repeat 0.14, an age of 0.50 gives round 3 at 0.08 seconds. A single shot stays in
        // round 0, which also keeps Repeat 0 out of the division.
        var (round, age) = IsContinuous ? ((int)(Age / style.Repeat), Age % style.Repeat) : (0, Age);
        // The scatter depends only on the round number, so a streak keeps its line from frame to
        // frame and shifts only with the next round. Round 0 has no offset, as both sines are 0,
        // so single shots aim straight at this node.
        var line = (Node.Position - Muzzle.Position).XY + new Vector2(MathF.Sin(round * 2.4f), MathF.Sin(round * 4.1f)) * Scatter;

        // From here on, x runs from the muzzle to the target.
        if (painter.MoveTo(Muzzle.Position, 1, float.RadiansToDegrees(MathF.Atan2(line.Y, line.X))))
        {
            DrawFlight(painter, line.Length(), age);
            DrawFlash(painter, age / FlashSeconds);
        }
    }

    private void DrawFlight(Painter painter, float length, float age)
    {
        // FlightSeconds must be above 0, even for a beam that seems instant: at age 0 a zero would
        // give NaN here and spoil the head position.
        var share = age / style.FlightSeconds;
        var head = length * MathF.Min(share, 1);
        if (style.BeamSeconds > 0)
        {
            // The beam keeps most of its width at first and thins quickly at the end. With a width
            // of 0.2 and 0.4 beam seconds, an age of 0.2 still gives 0.875 of it, or 0.175.
            DrawStreak(painter, 0, head, style.Width * Ease.OutCubic.At(1 - age / style.BeamSeconds));
        }
        else if (share < 1)
        {
            // Clamped so that the streak does not stick out behind the gun early on: with the head
            // at 0.5 and a tail of 0.8, it starts at 0.
            DrawStreak(painter, MathF.Max(0, head - style.Tail), head, style.Width);
            if (style.Missile is { } missile)
            {
                // Scales both sides by the same factor, so the picture keeps its proportions and
                // comes out MissileLength long.
                var shown = missile.Size * (style.MissileLength / missile.Size.X);
                painter.DrawSprite(missile, new Vector2(head, 0) - shown / 2, shown);
            }
        }
    }

    private void DrawStreak(Painter painter, float from, float to, float width)
    {
        // A beam older than its BeamSeconds arrives here with a width of zero or less, and this is
        // what ends it.
        if (width > 0)
        {
            var (tail, head) = (new Vector2(from, 0), new Vector2(to, 0));
            // Painted from widest to narrowest, so the faint halo lies underneath and the white
            // core stays visible on top.
            painter.Line(tail, head, style.Color.WithAlpha(0.35f), width * 1.9f);
            painter.Line(tail, head, style.Color, width);
            painter.Line(tail, head, Palette.White, width * 0.4f);
        }
    }

    private void DrawFlash(Painter painter, float share)
    {
        if (share < 1 && style.Flash is { } flash)
        {
            // Shrinks slowly at first, from full length to half when the flash ends. Halfway
            // through, a length of 0.6 is down to 0.525.
            var shown = flash.Size * (style.FlashLength * (1 - share * share / 2) / flash.Size.X);
            painter.DrawSprite(flash, new Vector2(-0.1f, -0.5f) * shown, shown);
        }
    }
}
