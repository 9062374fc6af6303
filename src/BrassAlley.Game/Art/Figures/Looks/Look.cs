namespace BrassAlley.Game.Art;

/// <summary>All that makes one figure differ from another.</summary>
/// <param name="Top">The colour of the trunk.</param>
/// <param name="Legs">The colour of the legs.</param>
public sealed record Look(Color Skin, Color Top, Color Legs)
{
    public Build Build { get; init; } = Build.Average;

    public Face Face { get; init; } = new();

    /// <summary>The sleeves' colour, where it is not that of the trunk.</summary>
    public Color? Sleeves { get; init; }

    public Color? Gloves { get; init; }

    public Color Shoes { get; init; } = Dyes.Black;

    public bool ShortSleeves { get; init; }

    public bool Shorts { get; init; }

    /// <summary>A head that is not the usual skull, ears and nose.</summary>
    public Func<Model, Model>? Skull { get; init; }

    /// <summary>Hair, hat, glasses and beard, about the middle of the head.</summary>
    public Func<Model, Model> Head { get; init; } = model => model;

    /// <summary>Clothes and things carried on the back, in heights above the floor.</summary>
    public Func<Model, Model> Body { get; init; } = model => model;

    /// <summary>What the left hand holds, about its middle, with +x outwards. The right is kept free for a gun.</summary>
    public Func<Model, Model> Prop { get; init; } = model => model;
}
