namespace BrassAlley.Game.Npc;

/// <summary>How likely a special visitor is to be drawn, and what happens when they are.</summary>
public class FunctionalNpcBirth(int id)
{
    /// <summary>A bonus to the weight, for the rules that count one.</summary>
    public int UpdateProbability;

    public int Id { get; } = id;

    public FunctionalGuestData data { get; } = ConfigManager.Get<GameInfoConfig>().functionalGuest.GetDataById(id)
        ?? throw new InvalidOperationException($"Special visitor {id} has no row.");

    protected static RolesController Roles => MapManager.Instance.rolesController;

    /// <summary>The rule of a visitor, or null for an id that has none.</summary>
    public static FunctionalNpcBirth? Of(int id) => id switch
    {
        VisitorIds.Solicitor => new Npc8(),
        VisitorIds.Henchman => new FunctionalNpcBirth(id),
        VisitorIds.Creditor => new Npc15(),
        VisitorIds.GiftGiver => new Npc21(),
        VisitorIds.CupPlayer => new Performer(id, UmManagement.Event_PembrelShowNum),
        VisitorIds.MoneyGun => new Npc33(),
        VisitorIds.Thief => new Npc43(),
        VisitorIds.Scarer => new Npc49(),
        _ => null,
    };

    public virtual int GetWeight() => data.weights;

    public void UpdateWeight(int weight) => UpdateProbability = weight;

    public virtual void Create()
    {
        MapManager.Instance.CreatFunRole(Id);
        Log.Info("时间生成");
    }

    /// <summary>One of the three visitors who put on a show; only one of them is in the venue at a time.</summary>
    private class Performer(int id, string usageEvent) : FunctionalNpcBirth(id)
    {
        private static readonly int[] All = [VisitorIds.Solicitor, VisitorIds.GiftGiver, VisitorIds.CupPlayer];

        public override void Create()
        {
            if (!All.Any(other => other != Id && Roles.HasFunctionalControllers(other)))
            {
                UmManager.Instance.Event(usageEvent);
                base.Create();
            }
        }
    }

    /// <summary>The solicitor's crowd needs a third stand.</summary>
    private sealed class Npc8() : Performer(VisitorIds.Solicitor, UmManagement.Event_CompleteDastrelNum)
    {
        public override int GetWeight() =>
            MapManager.Instance.mapData.FurnitureDataDic.ContainsKey((int)Efacility.shejitai3) ? data.weights : 0;
    }

    private sealed class Npc15() : FunctionalNpcBirth(VisitorIds.Creditor)
    {
        private const int Weight = 90;

        public override int GetWeight() => Weight;
    }

    /// <summary>The longer since the last advert, the likelier the next offer.</summary>
    private sealed class Npc21() : Performer(VisitorIds.GiftGiver, UmManagement.Event_TallowmereShowNum)
    {
        private const int PerMinute = 3;
        private const int MostForMinutes = 100;

        public override int GetWeight() => data.weights + UpdateProbability
            + Math.Clamp(PerMinute * (Clock.Now - SDKManager.Instance.lasttime).Minutes, 0, MostForMinutes);
    }

    /// <summary>The money gun prefers the poor.</summary>
    private sealed class Npc33() : FunctionalNpcBirth(VisitorIds.MoneyGun)
    {
        private const int RewardsThatMakeRich = 200;

        public override int GetWeight() =>
            Player.Instance.Money > RewardsThatMakeRich * Player.Instance.GiveRewards ? data.weights / 2 : data.weights;

        public override void Create()
        {
            base.Create();
            UmManager.Instance.Event(UmManagement.Event_CorvaneShowNum);
        }
    }

    /// <summary>While coins collect themselves there is nothing to steal.</summary>
    private sealed class Npc43() : FunctionalNpcBirth(VisitorIds.Thief)
    {
        public override int GetWeight() => Player.Instance.objAutoADLocalData.autoPickUpRestSeconds > 0 ? 0 : data.weights;
    }

    private sealed class Npc49() : FunctionalNpcBirth(VisitorIds.Scarer)
    {
        private const int Crowd = 10;
        private const int WeightInACrowd = 50;

        public override int GetWeight() => Roles.npcControllerList.Count > Crowd ? WeightInACrowd : data.weights;
    }
}
