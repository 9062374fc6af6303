namespace BrassAlley.Game.Staff;

/// <summary>The clerk panel: who is on the floor and who waits, the groups they form, and what it all adds up to.</summary>
public sealed class ShopClerkUIView : BaseView<ShopClerkUIController>
{
    /// <summary>The seconds that the sheet's debug button takes off a rest.</summary>
    public const int testReduceTime = 20;

    private const int ClerksTab = 0, SouvenirsTab = 1, BuffsTab = 2;
    private const int SlotUnlockDiamonds = 5;
    private const float CountdownInterval = 0.2f;

    public KitButton btnClose = null!;
    public KitTab[] arrToggleBtn = [];
    public Node[] arrToggleContent = [];

    /// <summary>The cards of the six slots.</summary>
    public ClerkItem[] arrClerkUp = [];

    public Node reTraParentClerkWait = null!;

    /// <summary>Says why the waiting list is empty.</summary>
    public Node reTraDescribe = null!;

    /// <summary>The lists of the groups and of the effects.</summary>
    public RecyclingList scrScrollVeiw = null!, scrBuffScrollVeiw = null!;

    // The dialogs over the panel are built the first time they are wanted: most openings show none of them.
    private readonly Node?[] overlays = new Node?[4];
    private ClerkEnterStageWidget? candidates;
    private ClerkUpgradeWidget? sheet;
    private ClerkBuffDetailsWidget? effectDetails;
    private SeeADOrDiamond? slotOffer;

    /// <summary>A card for every owned clerk, hidden while the clerk is on a slot.</summary>
    private readonly Dictionary<int, ClerkItem> dicClerkWait = [];

    /// <summary>The locked slot that was last offered for diamonds or an advert.</summary>
    private int index;

    public ClerkEnterStageWidget scrClerkEnterStageWidget => Overlay(ref candidates, 0, ShopClerkTemplate.Candidates);

    public ClerkUpgradeWidget scrClerkUpgradeWidget => Overlay(ref sheet, 1, ShopClerkTemplate.Sheet);

    public ClerkBuffDetailsWidget scrClerkBuffDetailsWidget => Overlay(ref effectDetails, 2, ShopClerkTemplate.EffectDetails);

    public SeeADOrDiamond SeeAdNode => Overlay(ref slotOffer, 3, ShopClerkTemplate.SlotOffer);

    private ClerkControl Clerks => Controller.clkCtl;

    private ShopClerkUIModel Model => Controller.Model;

    public static ClerkItem GetPooledClerkCard(Node parent)
    {
        var card = PoolManager.Instance.Get(Assets.Inst.LoadPrefab(ClerkCardTemplate.Path)!);
        card.SetParent(parent);
        card.LocalScale = Vector3.One;
        return card.Require<ClerkItem>();
    }

    public static void OpenClerkInfoWidget(int id) => Global.Controller<CustomerUIController>().ShowCustomer(id);

    public ClerkItem GetClerkPosByIndex(int slot) => arrClerkUp[slot];

    /// <summary>The card that stands for a clerk now: a slot's, or else one of the waiting list.</summary>
    public ClerkItem? GetClerkItemByID(int id) =>
        Model.GetOnStageClerkIndex(id) is >= 0 and var slot ? arrClerkUp[slot] : dicClerkWait.GetValueOrDefault(id);

    public void OnClickClerk()
    {
        ToggleManager(ClerksTab);
        UpdateStage();
        UpdateWait();
    }

    public void OnClickSouvenirs()
    {
        ToggleManager(SouvenirsTab);
        var groups = ConfigManager.Get<ShopClerkConfig>().listSouvnirsData;
        scrScrollVeiw.Show(groups.Count, (cell, position) =>
        {
            var group = groups[position - 1];
            cell.Require<SouvenirsItem>().Init(group, Controller.svsCtl.IsGroupActive(group.id));
        });
    }

    public void OnClickBuffs()
    {
        ToggleManager(BuffsTab);
        List<SBuff> buffs = [];
        foreach (var type in Enum.GetValues<EClerkSouvenirsType>().Where(type => type != EClerkSouvenirsType.Count))
        {
            var value = ShownValueOf(type);
            buffs.Insert(value > 0 ? 0 : buffs.Count, new SBuff(type, value));
        }

        scrBuffScrollVeiw.Show(buffs.Count, (cell, position) => cell.Require<BuffItem>().Init(buffs[position - 1]));
    }

    public void OnClose()
    {
        UmManager.Instance.PageEndToPageStart(EPage.MainUI);
        CloseAudio();
    }

    public void OpenClerkUpgradeWidget(int id)
    {
        UmManager.Instance.Event(UmManagement.Event_GetShowClerkUI);
        scrClerkUpgradeWidget.Init(id);
    }

    public void OpenClerkEnterStageWidget() => scrClerkEnterStageWidget.Init();

    public void OfferToUnlock(int slot)
    {
        index = slot;
        SeeAdNode.Show(() => Clerks.ClerkPosUnlock(slot), SlotUnlockDiamonds);
    }

    /// <summary>Brings the card of an open slot up to date.</summary>
    public void ShowSlot(int slot)
    {
        var value = Model.GetOnStageClerk()[slot];
        arrClerkUp[slot].Init(value, value switch
        {
            > 0 => ClerkItem.EClerkSituation.HotelShow,
            < 0 => ClerkItem.EClerkSituation.HotelLockPos,
            _ => ClerkItem.EClerkSituation.HotelUnlockNothing,
        });

        // A lock that has run out by itself is no longer for sale.
        if (slot == index && value >= 0)
        {
            slotOffer?.Hide();
        }
    }

    /// <summary>Puts a clerk on the slot that was last tapped.</summary>
    public void SetOnTheStage(int id)
    {
        scrClerkEnterStageWidget.Close();
        Clerks.Place(Controller.recordStageIndex, id);
    }

    public void SetOutTheStage(int id) => Clerks.TakeOff(id);

    protected override void Enable()
    {
        UmManager.Instance.PageEndToPageStart(EPage.AttendantUI);
        StartRoutine(CountDown());
    }

    protected override void Destroying()
    {
        base.Destroying();
        Clerks.SlotChanged.Remove(OnSlotChanged);
        Clerks.UpgradeChanged.Remove(OnUpgradeChanged);
        Clerks.RosterChanged.Remove(UpdateWait);
    }

    protected override void Start()
    {
        Clerks.SlotChanged.Add(OnSlotChanged);
        Clerks.UpgradeChanged.Add(OnUpgradeChanged);
        Clerks.RosterChanged.Add(UpdateWait);
        Btn(btnClose, OnClose);
        foreach (var (tab, open) in arrToggleBtn.Zip<KitTab, Action>([OnClickClerk, OnClickSouvenirs, OnClickBuffs]))
        {
            Btn(tab, isOn =>
            {
                if (isOn)
                {
                    open();
                }
            });
        }

        OnClickClerk();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(CountdownInterval);
            Array.ForEach(arrClerkUp, static card => card.UpdatePosTime());
            if (sheet is { Node.Active: true })
            {
                sheet.UpdateCountdowns();
            }
        }
    }

    private void OnSlotChanged(int slot)
    {
        ShowSlot(slot);
        UpdateWait();
    }

    private void OnUpgradeChanged(int id)
    {
        if (GetClerkItemByID(id) is { } card && card.id == id)
        {
            card.Init(id, card.type);
        }

        if (sheet?.IsCommonID(id) == true)
        {
            sheet.Refresh();
        }
    }

    private void ToggleManager(int openIndex)
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        foreach (var (i, page) in arrToggleContent.Index())
        {
            arrToggleBtn[i].SetQuietly(i == openIndex);
            page.Active = i == openIndex;
        }
    }

    private void UpdateStage()
    {
        var open = Clerks.GetCurrentUnlockStage();
        for (var slot = 0; slot < arrClerkUp.Length; slot++)
        {
            if (slot < open)
            {
                ShowSlot(slot);
            }
            else
            {
                arrClerkUp[slot].Init(0, ClerkItem.EClerkSituation.HotelLock);
            }
        }
    }

    private void UpdateWait()
    {
        // A loop, not a query: a query over this map is compiled on its first call, in the frame that opens the panel.
        // Removing while walking a map is allowed.
        foreach (var (id, card) in dicClerkWait)
        {
            if (!Clerks.IsHaveClerkCurrent(id))
            {
                dicClerkWait.Remove(id);
                PoolManager.Instance.Release(card.Node);
            }
        }

        foreach (var id in Clerks.listHaveClerk)
        {
            var card = dicClerkWait.GetValueOrDefault(id) ?? (dicClerkWait[id] = GetPooledClerkCard(reTraParentClerkWait));
            card.Init(id, ClerkItem.EClerkSituation.ClubShow);
            card.Node.Active = !Model.JudgeClerkOnStage(id);
        }

        reTraDescribe.Active = Clerks.GetOutStageClerk().Count == 0;
    }

    /// <summary>A dialog over the panel, built and put in its place among the others on first use.</summary>
    private T Overlay<T>(ref T? built, int order, Func<T> build)
        where T : Component
    {
        if (built is null)
        {
            built = build();
            built.Node.SetParent(Node);
            overlays[order] = built.Node;
            for (var above = order + 1; above < overlays.Length; above++)
            {
                if (overlays[above] is { } next)
                {
                    built.Node.SiblingIndex = next.SiblingIndex;
                    break;
                }
            }
        }

        return built;
    }

    // A sweeper or a bouncer is listed with the uses of a whole shift, also while resting.
    private float ShownValueOf(EClerkSouvenirsType type) =>
        ClerkControl.IsSingleCDType(type) && Clerks.GetOnStageCommonPowerArrID(type) is [var first, ..]
            ? Clerks.GetClerkPowerCount(first)
            : Controller.GetClerkAddGroupPowerEffect(type);
}
