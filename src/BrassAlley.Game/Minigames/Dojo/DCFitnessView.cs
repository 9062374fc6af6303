/*
 * Shows the training places and passes taps on to the controller. Start gives each place one of
 * three states from the dojo's level and the saved slots, and notes the occupied ones in dicItem
 * by clerk id. From then on the controller calls AddClerkStudy, RemoveClerkStudy and UpdateTime as
 * trainings start, end and tick. Each DCClerkItem draws its own state and reads its countdown from
 * the controller's dicClerkStudy.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>The training panel: four places, open as far as the dojo's level allows.</summary>
public sealed class DCFitnessView : BaseView<DCFitnessController>
{
    public DCFitnessController ctl = null!;
    public KitButton closeBtn = null!;
    public Node parentDcClerkItem = null!;
    public DCClerkItem[] arrDcClerkItem = [];
    public Node widgetParent = null!;

    /// <summary>
    /// Holds only the places with a clerk, keyed by the clerk's id, because the controller's timers
    /// know the clerk and not the place.
    /// </summary>
    public readonly Dictionary<int, DCClerkItem> dicItem = [];

    public void AddClerkStudy(int place, int id)
    {
        if (place is >= 0 and < PlayerSaveData.StudySlots)
        {
            arrDcClerkItem[place].Init(place, EClerkState.Own, id);
            dicItem[id] = arrDcClerkItem[place];
        }
    }

    public void RemoveClerkStudy(int id)
    {
        if (dicItem.Remove(id, out var item))
        {
            // The item remembers its place, so the clerk's id alone is enough to free it.
            item.Init(item.index, EClerkState.Nobody, -1);
        }
    }

    /// <summary>
    /// A clerk with no item here is passed over, so a tick does no harm.
    /// </summary>
    public void UpdateTime(int id) => dicItem.GetValueOrDefault(id)?.UpdateTime();

    public override void Close()
    {
        if (!IsAlive)
        {
            return;
        }

        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_Backwards);
        UmManager.Instance.PageEndToPageStart(EPage.DojoUI);
        // The guide was given nodes of this panel in Start, so both are withdrawn before the panel
        // closes.
        GuideModel.Instance.RemoveTf(EGuideEvent.ClickStudyNobady);
        GuideModel.Instance.RemoveTf(EGuideEvent.ClickCloseStudy);
        base.Close();
    }

    protected override void Start()
    {
        ctl = Controller;
        // The guide's event acts as a tap on the first place, with whatever that place's state
        // then allows.
        Listen(EGuideEvent.ClickStudyNobady, _ => arrDcClerkItem[0].OnClick());
        Listen(EGuideEvent.ClickCloseStudy, _ => Close());
        Btn(closeBtn, Close);
        UmManager.Instance.PageEndToPageStart(EPage.DCFitnessUI);
        dicItem.Clear();
        var slots = ctl.model.GetStudyClerk();
        foreach (var (index, item) in arrDcClerkItem.Index())
        {
            var id = slots[index];
            // Tested before the slot, so a place above the dojo's level shows as locked whatever
            // id it holds. At level 2, places 0 and 1 are open and place 2 is locked.
            if (!ctl.IsPlaceOpen(index))
            {
                item.Init(index, EClerkState.Lock, id);
            }
            else if (id < 1)
            {
                item.Init(index, EClerkState.Nobody, id);
            }
            else
            {
                item.Init(index, EClerkState.Own, id);
                dicItem[id] = item;
            }
        }

        GuideModel.Instance.ResetTf(EGuideEvent.ClickStudyNobady, arrDcClerkItem[0].Node);
        GuideModel.Instance.ResetTf(EGuideEvent.ClickCloseStudy, closeBtn.Node);
    }
}

public enum EClerkState
{
    Nobody = 0,
    Own = 1,
    Lock = 2,
}

/// <summary>One training place: free, with a clerk and their countdown, or locked.</summary>
public sealed class DCClerkItem : Component
{
    public Image imgBg = null!, clerkImg = null!;
    public Button mainBtn = null!;
    public Label cleckNameText = null!, lvText = null!, countDownText = null!, lockText = null!;
    public Node addClerk = null!, ownPart = null!, lockPart = null!;
    public KitBar sliderSelf = null!;
    public EClerkState clerkState;
    public int id = -1;
    public int index;

    /// <summary>
    /// The bar divides by this, so it starts at 1 and Init never sets it lower.
    /// </summary>
    private int totalSeconds = 1;

    private static DCFitnessController ctl => Global.Controller<DCFitnessController>();

    public void Init(int place, EClerkState state, int clerk)
    {
        (index, clerkState, id) = (place, state, clerk);
        mainBtn.Interactable = state != EClerkState.Lock;
        addClerk.Active = state == EClerkState.Nobody;
        ownPart.Active = state == EClerkState.Own;
        lockPart.Active = state == EClerkState.Lock;
        // The plain frame and the inked portrait 0 are set for every state, so a card that loses
        // its clerk keeps nothing of the old look; Own replaces them below.
        imgBg.Sprite = Assets.Inst.loadSprite("WarUI", "img_texing0");
        clerkImg.Sprite = Portraits.Of(0);
        clerkImg.Color = Palette.Ink;
        switch (state)
        {
            case EClerkState.Nobody:
                cleckNameText.Text = Localization.Get("Text_AddAttendant");
                break;
            case EClerkState.Lock:
                cleckNameText.Text = "";
                // Places count from 0 and levels from 1: place 2 asks for level 3.
                lockText.Text = Localization.Format("Text_UnlockLv", index + 1);
                break;
            case EClerkState.Own:
                var customer = ConfigManager.Get<CustomerConfig>().GetInfoByID(id);
                // A clerk missing from the configuration gets frame 0, and portrait 0 below.
                imgBg.Sprite = Assets.Inst.loadSprite("WarUI", $"img_texing{customer?.quality ?? 0}");
                clerkImg.Sprite = Portraits.Of(customer?.model3D ?? 0) ?? Portraits.Of(0);
                clerkImg.Color = Palette.White;
                cleckNameText.Text = Localization.Get(LanguageConfigData.Customer + id);
                lvText.Text = MoneyUnit.MoneyToStr(Global.Controller<WarClerkShowController>().GetCurrentClerkFightValue(id, false));
                // Must be set before UpdateTime, which divides by it.
                totalSeconds = Math.Max(1, ctl.GetClerkStudyAllTime(id));
                UpdateTime();
                break;
        }
    }

    public void UpdateTime()
    {
        if (ctl.dicClerkStudy.TryGetValue(id, out var seconds))
        {
            countDownText.Text = CommonFunction.Instance.TimerUnit2(seconds);
            // The bar empties as time passes: at level 2 the total is 7200 seconds, so 1800 left
            // gives 0.25.
            sliderSelf.Value = (float)seconds / totalSeconds;
        }
        else
        {
            countDownText.Text = "99:99:99";
            sliderSelf.Value = 0;
            Log.Error("错误！");
        }
    }

    public void OnClick()
    {
        // A locked place has no case here, and its button is not interactable either.
        switch (clerkState)
        {
            case EClerkState.Own:
                AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
                RoleStudyWidget.Open(ctl.view?.widgetParent)?.Show(id);
                break;
            case EClerkState.Nobody:
                AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
                // Noted before the clerk list opens, because AddClerkStudy puts the chosen clerk
                // in the place that indexPos names.
                ctl.indexPos = index;
                Global.Controller<WarClerkShowController>().ShowWindow(EWarClerkShowType.Study);
                break;
        }
    }

    protected override void Start() => BaseView.Btn(mainBtn, OnClick);
}
