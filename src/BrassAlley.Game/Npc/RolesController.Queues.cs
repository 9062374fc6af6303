namespace BrassAlley.Game.Npc;

// The customers who wait to come in, and the unlocks that wait to be announced.
public sealed partial class RolesController
{
    // The tutorial introduces the first customers itself.
    private const int LastTutorialCustomer = 3;

    /// <summary>The ids of the customers who are still to be created ("creat") at the entrance.</summary>
    public Queue<int> CreatIDQueue { get; } = [];

    public PopupQueue UnlockNpcQueue { get; } = new(() => MainUI.instance.Exists() && CanAnnounce, AnnounceCustomer);

    public PopupQueue UnlockClerkNpcQueue { get; } = new(() => CanAnnounce, id => UnlockPopup.ShowUnlockClerk(id));

    // The customer is saved as unlocked at once, so the welcome gift is owed from then until its popup pays it.
    private readonly Dictionary<int, OwedReward> welcomeGifts = [];

    private static UnlockCustomClerkUIController UnlockPopup => Global.Controller<UnlockCustomClerkUIController>();

    // Both queues share one popup, which tells only one of them when it closes.
    private static bool CanAnnounce => UIManager.Instance.IsCanCreatUI && UnlockPopup.mBaseView is null;

    public void AddCreatId(int id) => CreatIDQueue.Enqueue(id);

    public void RemoveCreatID() => CreatIDQueue.TryDequeue(out _);

    public void UnlockNpcQueueEnqueue(int id)
    {
        if (id > LastTutorialCustomer || Global.Inst.isTestMode)
        {
            OweWelcomeGift(id);
            UnlockNpcQueue.Enqueue(id);
        }
    }

    /// <summary>
    /// Notes a customer's welcome gift as owed, or brings the note up to what the popup shows. The gift grows with the
    /// venue, and every save measures the note again, so that what the rest of the frame that unlocked the guest adds, and
    /// what is bought while the popup waits, is saved as the popup will show it.
    /// </summary>
    public void OweWelcomeGift(int id)
    {
        var gift = UnlockPopup.Model.NewCustormReward;
        if (!welcomeGifts.TryGetValue(id, out var owed))
        {
            welcomeGifts[id] = Player.Instance.Owe(ERewarType.gold, () => UnlockPopup.Model.NewCustormReward);
        }
        else if (owed.value != gift)
        {
            owed.value = gift;
            Player.Instance.SavePlayerData();
        }
    }

    /// <summary>Pays a customer's welcome gift, the plain one or more; false if it was paid already.</summary>
    public bool PayWelcomeGift(int id, double gift) => welcomeGifts.Remove(id, out var owed) && Player.Instance.Pay(owed, gift);

    /// <summary>For the popup to call when it closes on a customer.</summary>
    public void UnlockNpcQueueDequeue() => UnlockNpcQueue.Dequeue();

    public void UnlockClerkNpcEnqueue(int id) => UnlockClerkNpcQueue.Enqueue(id);

    /// <summary>For the popup to call when it closes on a clerk.</summary>
    public void UnlockClerkNpcDequeue() => UnlockClerkNpcQueue.Dequeue();

    private static void AnnounceCustomer(int id)
    {
        UnlockPopup.ShowUnlockCustom(id);
        Log.Info("展示解锁客人");
    }
}
