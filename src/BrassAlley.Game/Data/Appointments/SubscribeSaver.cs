namespace BrassAlley.Game.Data;

/// <summary>The saved subscriptions that customers have offered.</summary>
public sealed class SubscribeSaver
{
    public List<SubscribeSaveData> subscribes = [];

    /// <summary>Records a subscription, once, and gives its customer the offer to make.</summary>
    public void AddSubscribe(int id)
    {
        if (Find(id) is null)
        {
            subscribes.Add(new SubscribeSaveData { id = id });
            FindCustomer(id)?.custState = CustomerState.NewSubsribe;
        }
    }

    /// <summary>The unlocked customer who offers a subscription.</summary>
    public CustomerSaveData? FindCustomer(int subId) => Offers.CustomerWhose(row => row.orderTrigger.id == subId);

    public SubscribeSaveData? Accept(int id)
    {
        var subscription = Find(id);
        subscription?.accepted = true;
        return subscription;
    }

    /// <summary>The customers who have yet to make their offer.</summary>
    public List<int> FindSubscribeRole() =>
        Offers.IdsInState(subscribes.Select(subscription => FindCustomer(subscription.id)), CustomerState.NewSubsribe);

    private SubscribeSaveData? Find(int id) => subscribes.Find(subscription => subscription.id == id);
}

public sealed class SubscribeSaveData
{
    public int id;
    public bool accepted;

    /// <summary>The progress towards the goal.</summary>
    public int completed;

    /// <summary>Whether the rewards have been claimed ("finished").</summary>
    public bool isFinisehd;

    /// <summary>Whether it has ended, by time or by its goal.</summary>
    public bool isTimeUp;

    public bool isConfirmed;

    public SubscribeData? Row => ConfigManager.Get<SubscribeConfig>().GetInfoByID(id);

    public bool CanBeClaimed => !isFinisehd && Row is { } row && (row.taskType == TaskType.Auto ? isTimeUp : completed >= row.taskNum);
}
