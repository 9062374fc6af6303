/*
 * Fills a small card with a customer's name, description and portrait, then opens the detail sheet
 * for the same customer.
 */
namespace BrassAlley.Game.Staff;

/// <summary>A small card about a customer that hands over to their detail sheet.</summary>
public sealed class ClerkInfoWidget : Component
{
    public Image custIcon = null!;
    public Label custTitle = null!, custName = null!, custDesc = null!;
    public KitSlider like = null!;

    public void ShowDetail(CustomerData? customer)
    {
        // The card's own node is active only when there is no customer; with one, the detail sheet
        // takes over.
        Node.Active = customer is null;
        if (customer is not null)
        {
            custTitle.Text = "~~~";
            (custName.Text, custDesc.Text) = customer.Localized;
            custIcon.Sprite = Portraits.Of(customer.model3D);
            like.Max = customer.likeAbility;
            ShopClerkUIView.OpenClerkInfoWidget(customer.id);
        }
    }
}
