/*
 * Shows one effect and its total as a card, and opens that effect's details on a tap. Init picks
 * the wording, darkens the card at a value of 0 and decides whether the name stands still or
 * scrolls. Update then moves the two copies of the name, using the width that Init measured.
 */
using static BrassAlley.Game.Data.EClerkSouvenirsType;
using static System.FormattableString;

namespace BrassAlley.Game.Staff;

/// <summary>One kind of effect in the effect tab. A name that is too long for it scrolls by.</summary>
public sealed class BuffItem : ClerkPanelPart
{
    private const float speed = 10;
    private const string MarqueeGap = "---";

    /// <summary>Each effect's name, and whether it shows a percentage. Every percentage is a gain, and says so with a "+".</summary>
    private static readonly Dictionary<EClerkSouvenirsType, (string Name, bool IsPer)> Wording = new()
    {
        [缩短进店时间] = ("Text_VisitorTime", true),
        [射击价格] = ("Text_ShootingIncome", true),
        [自动收拾垃圾] = ("Text_GarbageCollection", false),
        [获得额外金钱打赏] = ("Text_ExtraIncome", true),
        [射击时间缩短] = ("Text_ShortenShooting", true),
        [驱逐捣乱的客人] = ("Text_OutTroublemakers", false),
        [甜点烤炉收益] = ("Text_jiajushouyi", true),
        [探索金币奖励] = ("Text_AddExplore", true),
        [获得1知名度] = ("Text_DropInfluence", true),
        [延长客人生气时间] = ("Text_WaitTime", true),
    };

    public KitButton btnSelf = null!;
    public Image imgBuff = null!;
    public Label txtBuffDescribe = null!;

    /// <summary>The two copies of a scrolling name, and the window in which they scroll.</summary>
    public Label[] arrTex = [];
    public Node marquee = null!;

    private bool isPer;
    private float wordWidth;

    public SBuff buff { get; private set; }

    /// <summary>
    /// The share is a fraction: 0.125 gives "12.5%". Invariant formatting keeps the decimal point
    /// the same in every culture.
    /// </summary>
    public static string Percentage(float share) => Invariant($"{share * 100:F1}%");

    public void Init(SBuff entry)
    {
        // Wording has no fallback, so a type without an entry there throws on the next statement.
        buff = entry;
        (var key, isPer) = Wording[buff.type];
        btnSelf.Style = ButtonStyle.Card with { Face = buff.value == 0 ? BoxStyles.DimCard : BoxStyles.Card };
        imgBuff.Sprite = Icons.Get(CustomerKit.IconOf(buff.type));
        imgBuff.Color = buff.value == 0 ? Color.Black : Color.White;

        var name = Localization.Get(key);
        marquee.Active = WidthOf(name) > txtBuffDescribe.Rect.Size.X;
        // While the name scrolls, the first line stays empty for the marquee and the percentage
        // keeps its place on the second.
        txtBuffDescribe.Text = (marquee.Active ? "" : name) + (isPer ? $"\n+{Percentage(buff.value)}" : "");
        if (marquee.Active)
        {
            wordWidth = WidthOf(name + MarqueeGap);
            foreach (var (i, copy) in arrTex.Index())
            {
                (copy.Text, copy.Rect.Width, copy.Rect.Offset) = (name + MarqueeGap, wordWidth, new Vector2(i * wordWidth, 0));
            }
        }
    }

    public void OnOpenInfo()
    {
        PlayTapSound();
        // A card with a value of 0 still makes the tap sound but has no details to open.
        if (buff.value != 0)
        {
            Panel.scrClerkBuffDetailsWidget.Show(buff.type, isPer);
        }
    }

    protected override void Wake() => BaseView.Btn(btnSelf, OnOpenInfo);

    protected override void Update()
    {
        if (!marquee.Active)
        {
            return;
        }

        foreach (var copy in arrTex)
        {
            // With a width of 300 the copies start at 0 and 300. When the first reaches -300 the
            // second is near 0, so the first jumps to 300 and follows it again.
            var x = copy.Rect.Offset.X - speed * Clock.Delta;
            copy.Rect.Offset = new Vector2(x <= -wordWidth ? wordWidth : x, 0);
        }
    }

    /// <summary>
    /// Measures by writing into the first copy, so Init must give the copies their final text after
    /// the last measurement.
    /// </summary>
    private float WidthOf(string text)
    {
        arrTex[0].Text = text;
        return arrTex[0].Measure(float.PositiveInfinity).X;
    }
}
