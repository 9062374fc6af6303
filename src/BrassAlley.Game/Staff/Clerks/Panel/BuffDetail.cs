/*
 * Fills one row of the effect details with a clerk's portrait, name and own share of the effect,
 * all looked up from the clerk id on each Init.
 */
namespace BrassAlley.Game.Staff;

/// <summary>What one clerk adds to an effect.</summary>
public sealed class BuffDetail : ClerkPanelPart
{
    public Image imgBg = null!;
    public Image imgIcon = null!;
    public Label txtName = null!;
    public Label txtPer = null!;

    public void Init(int id)
    {
        var customer = CustomerOf(id);
        CustomerKit.ShowPortrait(imgBg, imgIcon, customer);
        txtName.Text = customer.Localized.Name;
        txtPer.Text = Clerks.GetClerkDescribe(id, ClerkControl.ValueOnly, false, false);
    }
}
