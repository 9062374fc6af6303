/*
 * Lists the clerks on stage who give a chosen effect, with the total below them. Show pairs the
 * fixed rows with the stage slots by position and hides the rows that don't apply, so visible rows
 * keep the order of the slots.
 */
using System.Globalization;

namespace BrassAlley.Game.Staff;

/// <summary>The clerks who give one kind of effect, and its total.</summary>
public sealed class ClerkBuffDetailsWidget : ClerkPanelPart
{
    public KitButton btnClose = null!;
    public KitAmount txtBuffDes = null!;

    /// <summary>The total; its row also holds the caption.</summary>
    public Label txtTotal = null!;

    /// <summary>A row for each slot.</summary>
    public BuffDetail[] arrBuffDetail = [];

    public void Show(EClerkSouvenirsType type, bool isPer)
    {
        Node.Active = true;
        foreach (var (row, id) in arrBuffDetail.Zip(ctl.Model.GetOnStageClerk()))
        {
            // An id of 0 or less is a slot without a clerk; it must be ruled out before EffectOf
            // looks the clerk up.
            row.Node.Active = id > 0 && EffectOf(id) == type;
            if (row.Node.Active)
            {
                row.Init(id);
            }
        }

        (txtBuffDes.Icon.Sprite, txtBuffDes.Text) = (Icons.Get(CustomerKit.IconOf(type)), ClerkControl.TitleOf(type));
        var total = ctl.GetClerkAddGroupPowerEffect(type);
        txtTotal.Text = isPer ? BuffItem.Percentage(total) : total.ToString(CultureInfo.InvariantCulture);
        // For a type that IsSingleCDType accepts, the whole row goes, caption included.
        txtTotal.Node.Parent!.Active = !ClerkControl.IsSingleCDType(type);
    }

    public void Close()
    {
        PlayBackSound();
        Node.Active = false;
    }

    protected override void Wake() => BaseView.Btn(btnClose, Close);
}
