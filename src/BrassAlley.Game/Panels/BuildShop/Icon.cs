/*
 * Draws one level of a decoration family as a shop cell and opens its popup. SetData takes a
 * level, asks FitModel for its state, loads the picture and then runs Draw and Guide. Draw works
 * from the stored state alone, so it can be repeated without loading the picture again. Guide ties
 * the cell to the tutorial step that concerns its level. A tap and a matching tutorial event both
 * end in BtnBg, which hands the cell itself to FitWidget.
 */
namespace BrassAlley.Game.Panels;

/// <summary>One level of a family in the build shop.</summary>
public sealed class Icon : BaseUiComponent
{
    public KitButton button = null!;
    public Box tile = null!;
    public Image img_Icon = null!;
    public Image img_Lock = null!;
    public Label txt_Name = null!;
    public Label txtLevel = null!;
    public Label txtGate = null!;
    public Node red = null!;

    /// <summary>The base plate ("di").</summary>
    public PricePlate img_di = null!;

    public DecorationData data = null!;
    public EBuy eBuy = EBuy.Not;

    private const int NurseryStep = 801;

    private static readonly EGuideEvent[] FirstBuildEvents =
        [EGuideEvent.ClickQiangXieGui, EGuideEvent.ClickGuiTai, EGuideEvent.ClickSheJiTai];

    public Label txt_Money => img_di.Label;

    public static Sprite? CurrencyOf(DecorationData data) => data.CostsHemp ? KitIcons.Leaf : KitIcons.Gold;

    public void SetData(DecorationData data)
    {
        (this.data, eBuy) = (data, FitModel.StateOf(data));
        Node.Name = $"level{data.id}";
        (txt_Name.Text, txtLevel.Text) = (data.Localized.Name, $"{data.LevelIndex + 1}");
        var spriteName = "Icon_" + CommonFunction.Instance.GetSheJiTaiPath(data);
        img_Icon.Sprite = Icons.Get($"icon/{spriteName}");
        // A missing picture is not fatal: its name is logged and the cell is drawn with an empty
        // image.
        if (img_Icon.Sprite is null)
        {
            Log.Info(spriteName);
        }

        Draw();
        Guide();
    }

    public void Draw()
    {
        // Open means CanBuy, Buyed or Using; the other states are dimmed and cannot be tapped.
        var isOpen = eBuy is not (EBuy.Not or EBuy.Lock);
        // The highlight and the red mark go to the level that FirstAffordable picks for the
        // family, not to each level the player could pay for.
        var isAffordable = eBuy == EBuy.CanBuy && FitModel.instance.FirstAffordable(data.initialId) == data;
        button.Style = OfferLooks.Card(isOpen, isAffordable);
        tile.Style = OfferLooks.Tile(isOpen);
        img_Icon.Alpha = isOpen ? 1 : 0.7f;
        (img_Lock.Node.Active, red.Active) = (eBuy == EBuy.Lock, isAffordable);

        // Through the group: a button that is switched off itself would turn the whole card grey.
        Node.GetOrAdd<Group>().Interactable = isOpen;
        ReputationGate.ShowTag(txtGate, data.reputation, isNext: eBuy == EBuy.CanBuy);
        // Only a level that can be bought shows a price; the other states go on to show a word on
        // the same plate.
        if (eBuy == EBuy.CanBuy)
        {
            img_di.ShowPrice(CurrencyOf(data), $"<color=#ffc71d>{MoneyUnit.MoneyToStr(data.cost)}</color>", isAffordable);
            return;
        }

        // EBuy.Lock takes the last arm. The text is given the index counted from 0, which equals
        // the shown number of the level before: the cell marked 3 passes 2.
        var (key, ink, ground) = eBuy switch
        {
            EBuy.Using => ("Text_Using", "#4ef16d", Palette.Night),
            EBuy.Buyed => ("Text_Bought", "#242724", Palette.Mint),
            EBuy.Not => ("Text_NotFind", "#964141", Palette.Sand),
            _ => ("Text_NotUnlocked", "#964141", Palette.Sand),
        };
        img_di.ShowWord($"<color={ink}>{Localization.Format(key, data.LevelIndex)}</color>", ground);
    }

    /// <summary>Opens the level's popup.</summary>
    public void BtnBg()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // The picture already loaded for the cell is reused. If no popup opens, nothing is filled.
        UIManager.Instance.OpenFitWidget()?.Require<FitWidget>().SetData(this, img_Icon.Sprite);
    }

    /// <summary>The tutorial's tap on the decoration whose id is the first argument.</summary>
    public void GuideBtn(params object[] args)
    {
        // A cell that has scrolled out of sight still holds its last level.
        if (IsRunning && args.Length > 0 && args.Int(0) == data.id)
        {
            BtnBg();
        }
    }

    protected override void Wake() => button.Clicked.Add(BtnBg);

    private void Guide()
    {
        var (guide, id) = (GuideModel.Instance, (Efacility)data.id);
        // This comes first because SetData may give the cell another level, and the listeners of
        // the earlier one must not add up.
        ClearEventListenerTarget();
        if (!Player.Instance.guideFinish)
        {
            // Each cell listens to all three events; GuideBtn then lets through only the cell
            // whose id matches the event's first argument.
            Array.ForEach(FirstBuildEvents, guideEvent => Listen(guideEvent, GuideBtn));
            // A cell whose id does not match writes the old target back, so it cannot wipe one
            // that another cell has set. The guitai cell, for example, changes tager2 and leaves
            // tager and tager3 alone.
            guide.tager = id == Efacility.zhangui ? Node : guide.tager;
            guide.tager2 = id == Efacility.guitai ? Node : guide.tager2;
            guide.tager3 = id == Efacility.shejitai1 ? Node : guide.tager3;
        }

        // This step sets tager directly, while the steps in GardenStep register their target
        // through ResetTf together with the event.
        if (guide.curGuideId == NurseryStep && id == Efacility.miaopu1)
        {
            Listen(EGuideEvent.ClickGarden, GuideBtn);
            guide.tager = Node;
        }
        else if (GardenStep(guide.curGuideId, id) is { } guideEvent)
        {
            Listen(guideEvent, GuideBtn);
            guide.ResetTf(guideEvent, Node);
        }
    }

    // A switch, not a map: a map keyed by pairs is compiled on its first use, in the frame that opens the build shop.
    private static EGuideEvent? GardenStep(int step, Efacility id) => (step, id) switch
    {
        (806, Efacility.tingchewei) => EGuideEvent.ClickMenuTingChe,
        (810, Efacility.diaoxiang) => EGuideEvent.ClickMenuDaoX,
        (814, Efacility.daoChang) => EGuideEvent.ClickMenuDaoC,
        _ => null,
    };
}
