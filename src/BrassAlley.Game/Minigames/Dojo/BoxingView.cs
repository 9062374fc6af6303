/*
 * Runs the dojo's screen: it writes the counters, wires the buttons and keeps the clerk figures in
 * step with the saved training slots. Wake records the view in the model, where Present finds it;
 * init, called by the controller once the window is open, fetches the room; Start sets the music,
 * counters and buttons. UpdateClerk compares Player.arrClerkStudy with the model's fitnessRoom and
 * creates or removes figures to match. The training controller calls it through Present after it
 * changes a slot. Close puts back the camera, layers and main screen that init changed.
 */
using System.Globalization;

namespace BrassAlley.Game.Minigames;

/// <summary>The dojo's screen: counters, the leaderboard, the collection and the customers, and the clerks in training.</summary>
public sealed class BoxingView : BaseView<BoxingCtrl>
{
    /// <summary>
    /// How far along the hand's own X axis the glove sits from the hand node.
    /// </summary>
    private const float GloveReach = 0.09f;

    public Label moneyText = null!, popText = null!, cannabisText = null!;
    public Label? diamondText;
    public Button moneyBtn = null!, diamondBtn = null!, cannabisBtn = null!;
    public KitButton rankingBtn = null!, collectBtn = null!, curtomerBtn = null!;
    public KitButton exitBtn = null!;
    public RankEntry rankEntry = null!;

    public DaoChangController changController = null!;
    public List<Node> clerkParents = [];

    /// <summary>The HUD, even once closed: its counters then find nothing to write to.</summary>
    public static BoxingView? instance => Global.GetController<BoxingCtrl>()?.Model.lastView;

    /// <summary>The HUD while it is open.</summary>
    public static BoxingView? Present => instance.OrNull() is { IsAlive: true } view ? view : null;

    public Node goInitRankName => rankEntry.goInitRankName;

    public TextField inputFName => rankEntry.inputFName;

    private static Player Player => Player.Instance;

    private static BoxingModel Model => BoxingModel.Instance;

    public void UpdateMoney(double value) => Write(moneyText, value);

    public void UpdatePoP(double value) => Write(popText, value);

    public void UpdateCannabis(double value) => Write(cannabisText, value);

    public void UpdateDiamond(double value) => Write(diamondText, value);

    /// <summary>Sets the dojo's view up: the venue's camera off, the main screen hidden.</summary>
    public void init()
    {
        changController = MapManager.Instance.worldController.changController;
        // This is the room's own list, not a copy, so index n is training place n both here and in
        // the room.
        clerkParents = changController.equipments;
        // Close turns this camera and the main screen back on and resets the main camera's layers,
        // so anything more that is switched off here needs its counterpart there.
        MapManager.Instance.worldController.m_Camera.Enabled = false;
        MyTools.setCameraLayerMast(GameScene.Instance.MainCamera, "BattleUI");
        MainUI.instance?.Node.Active = false;
        rankingBtn.Node.Active = GameManager.Instance.isGuitaiLv3;
        collectBtn.Node.Active = GameManager.Instance.isUnlockBig;
    }

    /// <summary>Puts a figure on each place whose clerk trains, and takes the others away.</summary>
    public void UpdateClerk()
    {
        // Until init has fetched the room, or once the room is gone, there is nowhere to stand a
        // figure.
        if (changController.OrNull() is null)
        {
            return;
        }

        var slots = Player.arrClerkStudy;
        // The shorter of the two lengths is the limit, so a saved slot without a place in the
        // room, or a place without a slot, is passed over.
        for (var pos = 0; pos < Math.Min(slots.Length, clerkParents.Count); pos++)
        {
            // An id of zero or less means an empty place. Otherwise the standing figure's name is
            // compared with the id: with 7 in the slot, a figure named "7" stays and only has its
            // animation set again, while one named "5" is destroyed and replaced.
            var id = slots[pos];
            if (id <= 0)
            {
                DeleteClerck(pos);
            }
            else if (Model.fitnessRoom.TryGetValue(pos, out var standing) && standing.Name == id.ToString(CultureInfo.InvariantCulture))
            {
                Equipment(pos)?.SetBool("isOwn", true);
                standing.Get<Animator>()?.SetInt("pos", pos);
            }
            else
            {
                // The old figure must go first, because CreateClerk returns at once while the
                // place still has an entry in fitnessRoom.
                DeleteClerck(pos);
                CreateClerk(id, pos);
            }
        }
    }

    public override void Close()
    {
        // A second call would otherwise replay the sound, restart the music and change the scene
        // again.
        if (!IsAlive)
        {
            return;
        }

        base.Close();
        UmManager.Instance.PageEndToPageStart(EPage.MainUI);
        MapManager.Instance.worldController.m_Camera.Enabled = true;
        GameScene.Instance.MainCamera.Layers = Layers.UI | Layers.Effect;
        MainUI.instance?.Node.Active = true;
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_Backwards);
        AudioManager.Instance.PlaySmartBGM(AudioManager.VenueMusic);
        DataManager.Instance.isFps = false;
        UIManager.Instance.ChangeCurrentScene(EScene.Main);
    }

    public void OpenShopPay()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        Global.Controller<ShopPayUIController>().OpenWindow();
    }

    public void OpenCustomers()
    {
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
        RedDotManager.Instance.NotifyAll(RedDotType.Guest);
        Global.Controller<CustomerUIController>().OpenWindowBattle();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
    }

    public void OpenCollect()
    {
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
        Global.Controller<MemorialController>().OpenWindowBattle();
    }

    public void OpenRanking()
    {
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
        rankEntry.OnRank();
    }

    public void OnConfitName() => rankEntry.OnConfitName();

    protected override void Wake()
    {
        base.Wake();
        // Present and instance both read this field, so the training controller can reach the view
        // only after this line.
        BoxingModel.Instance.lastView = this;
    }

    protected override void Start()
    {
        UmManager.Instance.PageEndToPageStart(EPage.DojoUI);
        AudioManager.Instance.StopAll();
        AudioManager.Instance.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_Pool));
        // Draws clerks whose training was already in the saved slots; it does nothing if init has
        // not yet set changController.
        UpdateClerk();
        UpdateMoney(Player.Money);
        UpdatePoP(Player.PoP);
        UpdateCannabis(Player.TotalCannabiisNum);
        UpdateDiamond(Player.diamondNum);
        Btn(rankingBtn, OpenRanking);
        Btn(collectBtn, OpenCollect);
        Btn(curtomerBtn, OpenCustomers);
        Btn(diamondBtn, OpenShopPay);
        // Leaving goes through the facility click named "ToMain" rather than straight to Close.
        Btn(exitBtn, () => new FacilityClickController { m_name = "ToMain" }.OnSelect());
    }

    private static void Write(Label? counter, double value)
    {
        // A closed view can still be reached through instance, so a label that is missing or whose
        // node no longer exists is skipped.
        if (counter.OrNull() is { } label && label.Node.Exists())
        {
            label.Text = MoneyUnit.MoneyToStr(value);
        }
    }

    /// <summary>
    /// A place's children go by position: 0 is the clerk's spot, 1 the equipment, and 2, where
    /// present, the prop for the hand. The place needs at least two children, or the index throws.
    /// </summary>
    private Animator? Equipment(int pos) => clerkParents[pos].Children[1].Get<Animator>();

    private void CreateClerk(int id, int pos)
    {
        if (Model.fitnessRoom.ContainsKey(pos))
        {
            return;
        }

        var customers = ConfigManager.Get<CustomerConfig>();
        var assets = Assets.Inst;
        // If the clerk's own figure cannot be loaded, the figure of customer 1 stands in.
        var figure = assets.LoadPrefabClone(Figures.Folder + customers.GetInfoByID(id)?.model3D, Node)
            ?? assets.LoadPrefabClone(Figures.Folder + customers.GetInfoByID(1)?.model3D, Node);
        // With no entry made in fitnessRoom, the next UpdateClerk tries this place again.
        if (figure is null)
        {
            return;
        }

        MyTools.ChangeLayer(figure, "Dojo");
        var place = clerkParents[pos];
        figure.SetParent(place.Children[0]);
        (figure.LocalPosition, figure.LocalRotation, figure.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        figure.Get<GunContorller>()?.Remove();
        var fitness = figure.Add<FitnessController>();
        // Only place 0 gives a glove, and only if it has its third child and FitnessController
        // found a right hand in the figure.
        if (pos == 0 && place.Children.Count > 2 && fitness.rightHandTf is { } hand)
        {
            var glove = DojoRoom.Glove();
            glove.SetParent(hand);
            (glove.LocalPosition, glove.LocalRotation, glove.LocalScale) = (Vector3.UnitX * GloveReach, Quaternion.Identity, Vector3.One);
        }

        Equipment(pos)?.SetBool("isOwn", true);
        if (figure.Get<Animator>() is { } animator)
        {
            animator.Graph = Training.Graph;
            animator.SetInt("pos", pos);
        }

        // UpdateClerk reads this name to tell whether the right clerk is already standing here, so
        // it must stay the plain id.
        figure.Name = id.ToString(CultureInfo.InvariantCulture);
        Model.fitnessRoom[pos] = figure;
        var hints = changController.hints;
        // CreateHint starts a new bubble with the look of an empty place, so the working look is
        // set in either case. Set only copies the fields; init is what puts them on the nodes.
        var hint = hints.TryGetValue(pos, out var existing) ? existing : changController.CreateHint(pos);
        hint.Set(DCHint.Work());
        hint.init();
    }

    private void DeleteClerck(int pos)
    {
        // Remove also hands back the figure, and a place without one needs no change to its
        // equipment or bubble.
        if (!Model.fitnessRoom.Remove(pos, out var figure))
        {
            return;
        }

        Equipment(pos)?.SetBool("isOwn", false);
        figure.Destroy();
        if (changController.hints.TryGetValue(pos, out var hint))
        {
            // Empty asks the dojo's level again, so the bubble turns to free or locked as the
            // place now stands.
            hint.Set(DCHint.Empty(pos));
            hint.init();
        }
    }
}
