namespace BrassAlley.Game.World;

/// <summary>Where a facility stands, facing the street.</summary>
/// <param name="Size">The width and depth that nobody can walk on.</param>
public sealed record Site(Efacility Facility, Spot At, Spot Size = default)
{
    /// <summary>The name of its object in the world.</summary>
    public string Name => Facility == Efacility.miaopu1 ? "miaopu" : Facility.ToString();

    /// <summary>For a facility made of several copies of its model: where each is, from <see cref="At"/>.</summary>
    public IReadOnlyList<Spot> Pieces { get; init; } = [default];

    /// <summary>Where its member of staff stands, from <see cref="At"/>.</summary>
    public Spot? Staff { get; init; }

    /// <summary>The height up to which it answers taps; 0 for a facility that does not.</summary>
    public float TapHeight { get; init; }

    /// <summary>Whether it is there before anything is bought for it.</summary>
    public bool IsExist { get; init; }

    public Zone Zone => Zone.Around(At, Size);
}
