namespace BrassAlley.Game.Art;

/// <summary>How a <see cref="ShotEffect"/> looks. Lengths are world units; pictures point right.</summary>
public sealed record ShotStyle(Color Color, float Width, float FlightSeconds)
{
    /// <summary>The length of the streak behind a bullet.</summary>
    public float Tail { get; init; } = 0.8f;

    /// <summary>Above 0, the streak stays joined to the muzzle and thins out over these seconds.</summary>
    public float BeamSeconds { get; init; }

    /// <summary>The seconds between rounds; 0 fires once.</summary>
    public float Repeat { get; init; }

    public Sprite? Flash { get; init; }

    public float FlashLength { get; init; } = 0.6f;

    public Sprite? Missile { get; init; }

    public float MissileLength { get; init; } = 0.7f;
}
