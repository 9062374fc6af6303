namespace BrassAlley.Game.World;

// Bringing customers, clerks and special visitors into the venue.
public sealed partial class MapManager
{
    // During fever, every so many arrivals bring a friend.
    private const int FeverArrivals = 6;
    private const float SecondsBetweenSpawns = 1;

    private Routine? creatNpc;

    /// <summary>The number of random arrivals so far.</summary>
    public int CreateNPCNum
    {
        get;
        set
        {
            field = value;
            if (Player.Instance.isPlayfever && value % FeverArrivals == 0)
            {
                RandomNpcCreat();
            }
        }
    }

    private Queue<int> Waiting => rolesController.CreatIDQueue;

    private bool DoorHasRoom => rolesController.IsFacilityNpcNumEnough(Efacility.门口);

    private Vector3 Entrance => worldController.CellToWorld(aStar.GetMapSizeV3ByIndex(0));

    /// <summary>Brings a random unlocked customer, and with them everyone who has an offer to make.</summary>
    public void RandomNpcCreat()
    {
        var isInTutorial = !Player.Instance.guideFinish;
        if ((isInTutorial && rolesController.npcControllerList.Count > 0) || !worldController.isMainScene)
        {
            return;
        }

        FindScheduleRole();
        if (rolesController.customerSaver.UnlockedCustomers is { Count: > 0 } unlocked)
        {
            var customer = Dice.Pick(unlocked);
            DataManager.Instance.UpdateCreatRole(-1);
            rolesController.AddCreatId(customer.id);
            CreatNpc();
            CreateNPCNum++;
        }
        else if (!isInTutorial || Global.Inst.isTestMode)
        {
            Log.Error("UnlockedCustomers没有数据");
            CustomerUIModel.Instance.InitDefaultData();
        }
    }

    /// <summary>Queues the customers who have a new schedule or subscription to offer, unless they are on their way.</summary>
    public void FindScheduleRole()
    {
        var offers = ScheduleUIModel.Instance;
        foreach (var id in offers.scheduleSaver.FindNewScheduleCustomer().Concat(offers.SubscribeSaver.FindSubscribeRole()))
        {
            // One who is in the venue already brings the offer; with every arrival the venue would fill with copies of them.
            if (!Waiting.Contains(id) && !rolesController.npcControllerList.Exists(customer => customer.configData.id == id))
            {
                rolesController.AddCreatId(id);
            }
        }
    }

    /// <summary>Lets the queued customers in: one at once, or several a second apart.</summary>
    public void CreatNpc()
    {
        if (Waiting.Count > 1 && creatNpc is not { IsRunning: true })
        {
            creatNpc = StartRoutine(CreatManyNpc());
        }
        else if (DoorHasRoom)
        {
            CreatRole();
        }
    }

    /// <summary>Spawns the customer at the head of the queue.</summary>
    public void CreatRole()
    {
        if (Waiting.TryPeek(out var id))
        {
            // Off the queue first, or a second arrival in the same moment would spawn the same head again.
            rolesController.RemoveCreatID();
            rolesController.CreatRole(Entrance, worldController.roles, id);
        }
    }

    /// <summary>Spawns a special ("functional") visitor.</summary>
    public void CreatFunRole(int id)
    {
        if (WorldController.Instance is { } world)
        {
            rolesController.CreatFunctionalRole(Entrance, world.roles, id);
        }
    }

    /// <summary>Whether the queue is short enough for a passer-by to join it.</summary>
    public bool IsCanGoToStore() => Waiting.Count <= ConfigManager.Get<GameInfoConfig>().GoToStoreNum;

    private IEnumerator<Wait> CreatManyNpc()
    {
        while (Waiting.Count > 0)
        {
            yield return Wait.Seconds(SecondsBetweenSpawns);
            if (DoorHasRoom)
            {
                CreatRole();
            }
        }
    }

    private void ListenForArrivals()
    {
        Global.Events.AddEvent(EGameEvent.CreatRole, PasserByRoleCreat);
        Global.Events.AddEvent(EGameEvent.UnlockCustomer, UnLockRoleAdd);
        Global.Events.AddEvent(EGameEvent.ClerkInTheStage, CreatClerkRole);
        Global.Events.AddEvent(EGameEvent.NewSchedule, ScheduleRoleCreat);
        Global.Events.AddEvent(EGameEvent.NewSubscribe, ScheduleRoleCreat);
    }

    private void PasserByRoleCreat(params object[] args)
    {
        rolesController.AddCreatId(args.Int());
        if (WorldController.Instance.Exists())
        {
            CreatNpc();
        }
    }

    // A customer with a new offer, of either kind, comes along with the next arrival.
    private void ScheduleRoleCreat(params object[] args)
    {
        if (args.Length > 0)
        {
            rolesController.AddCreatId(args.Int());
        }
    }

    private void CreatClerkRole(params object[] args) =>
        rolesController.CreatClerkRole(worldController.CellToWorld(HuangOut()), worldController.roles, args.Int());

    private void UnLockRoleAdd(params object[] args)
    {
        if (custConfig.GetInfoByID(args.Int()) is not { } row)
        {
            return;
        }

        if (row.attribute == Attribute.Normal)
        {
            Welcome(row.id);
            Log.Info($"解锁普通人物==>{row.id}");
        }
        else if (row.attribute == Attribute.Special)
        {
            rolesController.AddFunctionalGuest(row.id);
            Log.Info($"解锁功能人物==>{row.id}");
        }

        rolesController.SaveCustomerData();
    }

    private void Welcome(int id)
    {
        var hasIntroduction = DialogModel.instance.characterDialogueDataDic.ContainsKey(id);
        rolesController.customerSaver.AddUnlockedList(id, hasIntroduction ? CustomerState.Unlock : CustomerState.None);
        rolesController.UnlockNpcQueueEnqueue(id);
        if (Player.Instance.nonMandatorys.Contains(GuideModel.Instance.clickPropaganda))
        {
            Player.Instance.SetRedDotData(RedDotType.ShopPublicity2, true);
            Player.Instance.AddShowNewID(id);
        }
    }
}
