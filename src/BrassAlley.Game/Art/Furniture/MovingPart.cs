namespace BrassAlley.Game.Art;

/// <summary>A rigid piece of furniture that moves by itself.</summary>
/// <param name="At">Its pivot, and where it is in a still picture.</param>
public sealed record MovingPart(Func<Model> Recipe, Xyz At, Func<Component> Motion)
{
    public static MovingPart Spinning(Func<Model> recipe, Xyz at, Xyz speed) => new(recipe, at, () => new Spin { Speed = speed });

    public static MovingPart Swaying(
        Func<Model> recipe, Xyz at, Xyz turn = default, Xyz shift = default, float seconds = 2.4f, float phase = 0) =>
            new(recipe, at, () => new Sway { Turn = turn, Shift = shift, Seconds = seconds, Phase = phase });

    public static MovingPart RockingStar(Xyz at) =>
        Swaying(() => new Model().Star(0.27f, 0.08f, default, Palette.Gold, (-20, 0, 0)), at, turn: (0, 30, 10), seconds: 3);

    /// <summary>Evenly spaced copies that follow one another along a line.</summary>
    public static MovingPart[] Procession(Func<Model> recipe, int count, Xyz from, Xyz to, float seconds) =>
    [
        .. Enumerable.Range(0, count).Select(i => (i + 0.5f) / count).Select(phase => new MovingPart(
            recipe, Vector3.Lerp(from, to, phase), () => new Drift { From = from, To = to, Seconds = seconds, Phase = phase })),
    ];

    /// <summary>Bulbs at the given places, of which the odd and the even ones light up in turn.</summary>
    public static MovingPart[] ChasingLights(IEnumerable<Xyz> places) =>
    [
        .. Enumerable.Range(0, 2).Select(turn => new MovingPart(
            () => places.Index().Aggregate(new Model(), (bulbs, place) => bulbs.Bulb(
                place.Item, place.Index % 2 == turn ? Palette.White : Palette.Orange)),
            default,
            () => new Blink { Phase = turn / 2f })),
    ];
}
