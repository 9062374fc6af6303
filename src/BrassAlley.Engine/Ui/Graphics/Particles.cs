namespace BrassAlley.Engine.Ui;

/// <summary>Two numbers between which each particle gets its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

public enum ParticleShape
{
    Dot,
    Ring,

    /// <summary>A fluttering scrap of paper.</summary>
    Confetti,
}

/// <summary>
/// Sparks, puffs and confetti, in the UI or in the world; lengths are in the node's own units. Each particle is a pure
/// function of its number and its age, so an emitter costs nothing until it is drawn and leaves the game's dice alone.
/// </summary>
public sealed class Particles : Graphic
{
    private static readonly Curve PopAndShrink = new((0, 0.4f), (0.15f, 1), (0.6f, 0.9f), (1, 0));

    private double startTime = double.NegativeInfinity;
    private float emitSeconds;
    private uint seed;

    /// <summary>The number born at the start.</summary>
    public int Burst { get; init; }

    /// <summary>The number born each second of <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The most that show at once.</summary>
    public int MaxCount { get; set; } = 200;

    public bool PlaysOnEnable { get; init; } = true;

    public Spread Life { get; init; } = 0.6f;

    public Spread Speed { get; init; } = 1;

    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> a particle may fly, in degrees; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>The box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The pull down the world's y axis.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast particles lose their first speed.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = PopAndShrink;

    public Curve? AlphaOverLife { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Drawn instead of <see cref="Shape"/> when set.</summary>
    public Sprite? Sprite { get; init; }

    public ParticleShape Shape { get; init; }

    public bool IsPlaying => Age < emitSeconds + Life.Max;

    protected internal override bool FacesCamera => true;

    private double Age => Clock.GameTime - startTime;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        (startTime, emitSeconds) = (Clock.GameTime, Rate > 0 ? Duration : 0);
        seed = (uint)(Clock.Frame * 7919 + Node.SiblingIndex);
    }

    /// <summary>Stops new births; living particles fly on.</summary>
    public void Stop() => emitSeconds = (float)Math.Min(emitSeconds, Age);

    protected override void Enable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (!IsPlaying)
        {
            return;
        }

        var (age, left) = (Age, MaxCount);
        for (var i = 0; i < Burst && left > 0; i++)
        {
            left -= DrawOne(painter, (uint)i, (float)age) ? 1 : 0;
        }

        for (var i = (long)(Math.Min(age, emitSeconds) * Rate); Rate > 0 && i >= 0 && left > 0 && age - i / (double)Rate < Life.Max; i--)
        {
            left -= DrawOne(painter, (uint)(Burst + i), (float)(age - i / (double)Rate)) ? 1 : 0;
        }
    }

    private bool DrawOne(Painter painter, uint number, float age)
    {
        var luck = new Luck(seed * 2654435761 + number * 40503);
        var share = age / luck.In(Life);
        if (share >= 1)
        {
            return false;
        }

        var heading = Quaternion.LookAlong(Direction) * Quaternion.Euler(0, 0, luck.In((0, 360)))
            * Quaternion.Euler(Cone * MathF.Sqrt(luck.Next()), 0, 0);
        var travel = luck.In(Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var birthplace = Area * (new Vector3(luck.Next(), luck.Next(), luck.Next()) - new Vector3(0.5f));
        var scale = Node.WorldScale.Y;
        var place = Node.ToWorld(birthplace + heading.Turn(Vector3.UnitZ) * travel) - Vector3.UnitY * (Gravity * scale * age * age / 2);
        var angle = Spin == default ? 0 : luck.In((0, 360)) + luck.In(Spin) * age;
        var color = Colors[(int)(luck.Next() * Colors.Count)] * Color.WithAlpha(AlphaOverLife?.At(share) ?? 1);
        if (painter.MoveTo(place, scale * luck.In(Size) * SizeOverLife.At(share), angle))
        {
            DrawShape(painter, color, MathF.Cos(age * 9 + number));
        }

        return true;
    }

    private void DrawShape(Painter painter, Color color, float flutter)
    {
        if (Sprite is { } sprite)
        {
            var size = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
            painter.DrawSprite(sprite, -size / 2, size, color);
        }
        else if (Shape == ParticleShape.Confetti)
        {
            var size = new Vector2(1, 0.1f + 0.5f * MathF.Abs(flutter));
            painter.FillBox(-size / 2, size, 0, color);
        }
        else if (Shape == ParticleShape.Ring)
        {
            painter.Arc(Vector2.Zero, 0.5f, 0, 360, color, 0.07f);
        }
        else
        {
            painter.FillCircle(Vector2.Zero, 0.5f, color);
        }
    }

    /// <summary>A tiny hash-based random stream.</summary>
    private struct Luck(uint state)
    {
        public float Next()
        {
            state = state * 747796405 + 2891336453;
            var word = (state >> (int)((state >> 28) + 4) ^ state) * 277803737;
            return ((word >> 22 ^ word) >> 8) / (float)(1 << 24);
        }

        public float In(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());
    }
}
