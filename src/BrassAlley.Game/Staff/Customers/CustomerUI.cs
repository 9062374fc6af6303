using System.Globalization;

namespace BrassAlley.Game.Staff;

/// <summary>A card for every customer there is, met or not.</summary>
public sealed class CustomerUI : BaseView<CustomerUIController>
{
    public KitButton btnClose = null!;
    public RecyclingList scrollRect = null!;

    public static CustomerUI? Instance => Global.Controller<CustomerUIController>().View;

    private static List<CustomerData> Rows => ConfigManager.Get<CustomerConfig>().customers;

    public void ShowCards() => scrollRect.Show(Rows.Count, Fill);

    /// <summary>A customer's card, while it is in view.</summary>
    public Node? GetGOCustomer(int id) => PositionOf(id) is > 0 and var position ? scrollRect.CellAt(position) : null;

    /// <summary>Brings one customer's card up to date.</summary>
    public void UpdateOneLike(int id)
    {
        if (GetGOCustomer(id) is { } card)
        {
            Fill(card, PositionOf(id));
        }
    }

    public override void Close()
    {
        if (IsAlive)
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            UmManager.Instance.PageEndToPageStart(EPage.MainUI);
            base.Close();
        }
    }

    protected override void Start() => Btn(btnClose, Close);

    protected override void Enable() => UmManager.Instance.PageEndToPageStart(EPage.CustomerUI);

    // Not the id itself: the ids have a gap.
    private static int PositionOf(int id) => Rows.FindIndex(row => row.id == id) + 1;

    private static void Fill(Node cell, int position)
    {
        cell.Name = (position - 1).ToString(CultureInfo.InvariantCulture);
        cell.Require<CustomerItem>().SetData(Rows[position - 1]);
    }
}
