/*
 * Plays one of a fixed set of made-up adverts, with a bar that counts down to the reward. Build
 * creates the component, stores the controls it will need and attaches it to the screen; Start
 * then picks the advert, fills in the texts and picture and starts the tweens. These are set to
 * real time because ADVideoView stops the game clock meanwhile.
 */
namespace BrassAlley.Game.Services;

/// <summary>A full-screen advert from the alley's own world. It runs in real time, since the game waits behind it.</summary>
public sealed class SpoofAdvert : Component
{
    /// <summary>
    /// ADVideoView times its reward by this too, so the bar fills up as the reward is offered.
    /// </summary>
    public const float Seconds = 5;

    // The texts of advert n are the strings of "Text_Spoof<n>": headline, slogan, small print.
    private static readonly (string Picture, Color Ground)[] Adverts =
    [
        ("Atlas/MenuGun/Gun_11", Palette.Teal),
        ("Atlas/icon/Icon_shafa_4", Palette.Violet),
        ("Textures/Roles/xiaoxiang_15", Palette.Navy),
        ("Textures/Roles/xiaoxiang_5", Palette.Orange),
        ("Textures/Roles/xiaoxiang_101", Palette.Leaf),
    ];

    private Box ground = null!;
    private Image rays = null!;
    private Image picture = null!;
    /// <summary>
    /// Headline, slogan and small print, in the order of the strings, since Start uses the index
    /// for both.
    /// </summary>
    private Label[] lines = [];
    private KitBar progress = null!;

    public static int Count => Adverts.Length;

    /// <summary>Each advert that is shown is the one after the previous.</summary>
    public static Node Build()
    {
        var advert = new SpoofAdvert();
        advert.lines =
        [
            Kit.Paragraph(style: TextStyles.Prize with { Size = 104 }),
            Kit.Paragraph(style: TextStyles.Title with { Size = 68 }),
            Kit.Paragraph(style: TextStyles.SmallOnColor),
        ];
        return Kit.Screen(
            advert.ground = Kit.Backdrop(darkness: 1).Stretched(),
            advert.rays = Kit.Picture(Icons.Get("kit/rays"), 1500).Pinned(Anchor.Center, y: 40),
            Kit.Tag("Text_AdvertTag", Palette.Night).Pinned(Anchor.TopLeft, 50, -66),
            advert.lines[0].Spanning(Anchor.Center, y: 600, sideMargin: 70),
            advert.picture = Kit.Picture(null, 720).Pinned(Anchor.Center, y: 40),
            advert.lines[1].Spanning(Anchor.Center, y: -470, sideMargin: 70),
            advert.lines[2].Spanning(Anchor.Center, y: -650, sideMargin: 70),
            advert.progress = Kit.Bar(Palette.Gold, height: 64).Spanning(Anchor.Bottom, y: 110, sideMargin: 110)).Plus(advert);
    }

    protected override void Start()
    {
        // The count wraps round: with five adverts, the sixth showing has Shown at 5 and gets
        // number 0 again. The text keys start at 1, hence number + 1 below.
        var number = PerGame.Get<Rotation>().Shown++ % Adverts.Length;
        ground.Style = new BoxStyle(Adverts[number].Ground.Lighter(0.1f)) { FillBottom = Adverts[number].Ground.Darker(0.35f) };
        picture.Sprite = Assets.Inst.loadSprite(Adverts[number].Picture);
        foreach (var (index, line) in lines.Index())
        {
            line.Text = Localization.Get($"Text_Spoof{number + 1}", index);
        }

        var entrance = Tween.Sequence(this).InRealTime();
        foreach (var part in (Node[])[lines[0], picture, lines[1], lines[2]])
        {
            // Four parts at 0.4 s and a 0.15 s wait each take 2.2 s, well within the advert's 5.
            entrance.Then(part.Scaled(0).ScaleTo(1, seconds: 0.4f, Ease.OutBack)).Wait(0.15f);
        }

        rays.Alpha = 0.45f;
        rays.TurnBy(new Vector3(0, 0, -360), seconds: 24, Ease.Linear).Loop().InRealTime();
        picture.Turned(z: -4).TurnTo(new Vector3(0, 0, 4), seconds: 0.8f, Ease.InOutSine).Loop(yoyo: true).InRealTime();
        Tween.Number(0, Seconds, Seconds, ShowProgress, Ease.Linear, this).InRealTime();
    }

    private void ShowProgress(float elapsed)
    {
        progress.Value = elapsed / Seconds;
        // Rounding up keeps 0 off the label until the end: at 1.2 s elapsed, 3.8 s are left and it
        // says 4.
        progress.Label.Text = Localization.Format("Text_RewardIn", MathF.Ceiling(Seconds - elapsed));
    }

    /// <summary>
    /// Kept through PerGame and not in the component, as Build makes a new component for each
    /// showing.
    /// </summary>
    private sealed class Rotation
    {
        public int Shown { get; set; }
    }
}
