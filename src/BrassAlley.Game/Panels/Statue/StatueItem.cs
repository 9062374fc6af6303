/*
 * Draws one card and carries out its turning. StatueView deals a card to it through Deal; a tap
 * runs FlopFunc, which marks the card in the model, spins the body, swaps back for face on the way
 * and hands the card to StatueView.Resolve at the end.
 */
namespace BrassAlley.Game.Panels;

/// <summary>One card on the table.</summary>
public sealed class StatueItem(StatueView view) : Component
{
    /// <summary>
    /// The deck's own object and not a copy, so what Turn writes to it is what Reward later reads.
    /// </summary>
    public ThreeInt data = null!;

    /// <summary>The card's back.</summary>
    public Button flopBtn = null!;
    public Image BG = null!;
    public Image resulticon = null!;
    public Label resultNameTxT = null!;
    public Label resultnumTxT = null!;
    public Image deadManIcon = null!;
    public Label deadName = null!;

    /// <summary>What spins: the face, with the back on top of it.</summary>
    public Node body = null!;
    public Node prizeFace = null!;
    public Node deathFace = null!;

    private const float TurnSeconds = 1;

    /// <summary>The share of a turn after which the card stands on edge for the last time.</summary>
    private const float LastEdge = 0.75f;

    public void Deal(ThreeInt card, Sprite? back, bool isDimmed)
    {
        data = card;
        var cover = flopBtn.Node.Require<Image>();
        (cover.Sprite, cover.Color) = (back, isDimmed ? Palette.Grey : Palette.White);
        (cover.Node.Active, BG.Node.Active) = (true, false);
        Spin();
    }

    /// <summary>Turns the card over.</summary>
    public void FlopFunc()
    {
        // No second card may be turned before Resolve has dealt with this one.
        view.EnableCards(false);
        // Must come before InitDetail, which shows the amount that Turn has rounded.
        StatueModel.Instance.Turn(data);
        // The swap comes at 1 s * 0.75, when the body has turned 270 degrees and its edge hides
        // the change.
        Spin().Insert(TurnSeconds * LastEdge, Tween.Sequence(body).Then(InitDetail)).OnComplete(() => view.Resolve(data));
    }

    /// <summary>Shows the card's face.</summary>
    public void InitDetail()
    {
        (flopBtn.Node.Active, BG.Node.Active) = (false, true);
        BG.Sprite = Assets.Inst.loadSprite("OtherCommonUI", $"CardLv{data.quality:D}");
        deathFace.Active = data.Id == StatueDeck.DeathCard;
        prizeFace.Active = !deathFace.Active;
        if (prizeFace.Active)
        {
            var prize = new Prize(data.Id, data.num);
            resultnumTxT.Text = prize.AmountText;
            (resulticon.Sprite, resultNameTxT.Text) = prize.Id switch
            {
                Prize.Gold => (KitIcons.Gold, Localization.Get("Text_money")),
                Prize.Reputation => (KitIcons.Reputation, Localization.Get("Text_Influence")),
                _ => (prize.Line.sprite, prize.Line.name ?? ""),
            };
        }
    }

    protected override void Start() => BaseView.Btn(flopBtn, FlopFunc);

    private Tween Spin()
    {
        body.KillTweens();
        // A spin that was cut short leaves the body at an angle, and TurnBy adds to whatever angle
        // it finds.
        body.LocalEulerAngles = Vector3.Zero;
        return body.TurnBy(Vector3.UnitY * 360, TurnSeconds, Ease.Linear);
    }
}
