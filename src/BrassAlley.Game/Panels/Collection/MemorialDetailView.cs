/*
 * Shows one medal or prop and lets the player claim its diamonds. The caller opens the view and
 * then calls one of the two Init methods, which fill the common part through Show and add what
 * belongs to their kind.
 */
using System.Globalization;

namespace BrassAlley.Game.Panels;

/// <summary>One medal or prop, close up, over its album.</summary>
public sealed class MemorialDetailView : BaseView
{
    public KitButton CloseBtn = null!;
    public KitButton btnDiamond = null!;
    public Image Icon = null!;
    public Label NameTxT = null!;
    public Label DetailTxT = null!;
    public Node lockedStamp = null!, earnedStamp = null!;

    /// <summary>What only a medal has: the champion's reputation, and its value.</summary>
    public Node MemorialNode = null!;
    public Label PoPTxT = null!;
    public Label AddTxT = null!;

    /// <summary>What only a prop has: where it comes from.</summary>
    public Node PropNode = null!;
    public Label PropDetailTxT = null!;

    /// <summary>
    /// Positions within the exhibit's text row; the name is read without one.
    /// </summary>
    private const int DescriptionText = 1, SourceText = 2;

    private Exhibit exhibit = null!;

    public void InitMemorialUI(HotelSelectionRandomData medal)
    {
        Show(Exhibit.Of(medal), MemorialNode);
        PoPTxT.Text = medal.ChampionsReputation;
        AddTxT.Text = medal.AddParam.ToString(CultureInfo.InvariantCulture);
    }

    public void InitPropUI(PropData prop)
    {
        // Show must run first, because it sets the exhibit whose TextKey the next line reads.
        Show(Exhibit.Of(prop), PropNode);
        PropDetailTxT.Text = Localization.Get(exhibit.TextKey, SourceText);
    }

    protected override void Start()
    {
        Btn(CloseBtn, CloseAudio);
        Btn(btnDiamond, Claim);
    }

    private void Show(Exhibit shown, Node ownPart)
    {
        exhibit = shown;
        exhibit.Draw(Icon, NameTxT);
        DetailTxT.Text = Localization.Get(exhibit.TextKey, DescriptionText);
        (earnedStamp.Active, lockedStamp.Active) = (exhibit.IsEarned, !exhibit.IsEarned);
        btnDiamond.Node.Active = MemorialModel.CanClaim(exhibit.State);
        // The template hides both parts and nothing here hides one again, so a view serves one
        // kind of piece.
        ownPart.Active = true;
    }

    private void Claim()
    {
        // The model checks CanClaim again and sets isGet before it pays, so a repeated tap pays
        // nothing.
        MemorialModel.Claim(exhibit.State, btnDiamond.Node.Rect.WorldCenter);
        btnDiamond.Node.Active = false;
    }
}
