/*
 * Lists the clerks who are not on stage as pooled cards, each of which can put its clerk in the
 * chosen slot. Init gives back the cards of the previous opening before it takes new ones, and
 * dicClerk records which cards are in use.
 */
namespace BrassAlley.Game.Staff;

/// <summary>The waiting clerks, one of whom is to take the free slot that was tapped.</summary>
public sealed class ClerkEnterStageWidget : ClerkPanelPart
{
    public KitButton btnClose = null!;
    public Node retraParent = null!;

    private readonly Dictionary<int, ClerkItem> dicClerk = [];

    public void Init()
    {
        Node.Active = true;
        foreach (var card in dicClerk.Values)
        {
            PoolManager.Instance.Release(card.Node);
        }

        dicClerk.Clear();
        foreach (var id in Clerks.GetOutStageClerk())
        {
            dicClerk[id] = ShopClerkUIView.GetPooledClerkCard(retraParent);
            dicClerk[id].Init(id, ClerkItem.EClerkSituation.ClerkEnterStageWidget);
        }
    }

    /// <summary>
    /// The cards stay in dicClerk after closing and return to the pool at the next Init.
    /// </summary>
    public void Close()
    {
        PlayBackSound();
        Node.Active = false;
    }

    public ClerkItem? GetClerkItemByID(int id) => dicClerk.GetValueOrDefault(id);

    protected override void Wake() => BaseView.Btn(btnClose, Close);
}
