/*
 * Fills one card of the collection from a customer's row. CustomerUI hands the row to SetData,
 * which looks up whether the customer is unlocked, draws name and portrait, and lets
 * CheckLikeability choose between the heart and the hiring marks. A tap runs ShowDetail, which
 * passes the stored customer on to the controller.
 */
namespace BrassAlley.Game.Staff;

/// <summary>One card of the collection.</summary>
public sealed class CustomerItem : Component
{
    private const int TutorialCustomer = 1;

    public Image imgBg = null!;
    public Image icon = null!;
    public Label custName = null!;
    public Image heart = null!;
    public Node heartTrans = null!;

    /// <summary>The marks of a special guest and of a staff customer.</summary>
    public Node flag = null!, warn = null!;

    public Node GoCanBeClerk = null!;
    public Node GoIsClerk = null!;

    public CustomerData? customer { get; private set; }

    public bool IsUnlocked { get; private set; }

    private static CustomerUIModel Model => CustomerUIModel.Instance;

    public void SetData(CustomerData data)
    {
        (customer, IsUnlocked) = (data, Model.IsUnlocked(data.id));
        var guide = GuideModel.Instance;
        if (data.id == TutorialCustomer && guide.curGuideId == guide.clickCustomer + 1)
        {
            // Hands this card's node to the guide only while its step is exactly one past
            // clickCustomer.
            guide.tager = Node;
        }

        custName.Text = IsUnlocked ? data.Localized.Name : CustomerKit.Unknown;
        CustomerKit.ShowPortrait(imgBg, icon, data, IsUnlocked);
        CheckLikeability(data.id);
        flag.Active = data.attribute == Attribute.Special;
        warn.Active = data.attribute == Attribute.Staff;
        // Must follow CheckLikeability, which sets the heart from the likeability alone; a special
        // guest then loses it.
        heartTrans.Active &= !flag.Active;
    }

    /// <summary>Fills the heart; a full one gives way to the mark that says whether the customer has been hired.</summary>
    public void CheckLikeability(int id)
    {
        heart.Fill = Model.GetLikePercent(id);
        // A share of 0.75 keeps the heart and hides both marks; 1.2 hides the heart, and IsClerk
        // picks the mark.
        var isFull = heart.Fill >= 1;
        heartTrans.Active = !isFull;
        GoIsClerk.Active = isFull && Model.IsClerk(id);
        GoCanBeClerk.Active = isFull && !GoIsClerk.Active;
    }

    public void ShowDetail()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        Model.SelectedItem = this;
        if (customer is not null)
        {
            Global.Controller<CustomerUIController>().ShowCustomer(customer.id);
        }
    }
}
