namespace BrassAlley.Game.Panels;

/// <summary>The street behind the flyer panel, and its traffic of passers-by. Its x and y are those of the picture.</summary>
public sealed class ShopPublicityUI3D : Component
{
    private const float GuestlocalScale = 0.7f;
    private const float enterRoleTimeRandomMin = 1, enterRoleTimeRandomMax = 2.5f;
    private const float ShortestGap = 0.2f, LongestGap = 0.4f;
    private const int FramesPerArrival = 10;
    private const int FewestAtOpening = 3, MostAtOpening = 5;
    private const float RayLength = 50;

    private static readonly Vector3 AwayFromVenue = new(100, 0, 0);

    public ShopPublicityUIController ctl = null!;

    /// <summary>The parent of the passers-by.</summary>
    public Node traRole = null!;

    /// <summary>Marks the near edge of the pavement.</summary>
    public Node traLight = null!;

    public ModelView storefront = null!;
    public Camera newCamera = null!;
    public Node traDoor = null!;
    public Node traDoorForwardPos = null!;
    public List<int> listID = [];
    public bool isPause;

    // The game times at which the next passers-by appear.
    private readonly Queue<double> queueCrateRoleTime = [];

    // The pooled templates that the street has shown, whose pools go when it closes.
    private readonly HashSet<Template> templatesShown = [];
    private float enterRoleTimeClock;
    private float enterRoleTimeLimit;

    private StreetPicture Road => ctl.scrView!.rectRoad;

    public void Init(ShopPublicityUIController controller)
    {
        ctl = controller;
        UpdateCurrentShop();
        Node.Position = AwayFromVenue;
        listID = [.. MapManager.Instance.rolesController.customerSaver.UnlockedCustomers.Select(guest => guest.id).DefaultIfEmpty(1)];
        var firstOpenRoleNum = ShopPublicityUIModel.IsTaught ? Dice.Range(FewestAtOpening, MostAtOpening + 1) : 1;
        for (var i = 0; i < firstOpenRoleNum; i++)
        {
            CreateRoleGO(isStart: true);
        }
    }

    public void UpdateCurrentShop()
    {
        var level = DisseminateUIModel.Instance.ShopLevel;
        (traDoor, traDoorForwardPos) = (Node.Find($"door{level}/door")!, Node.Find($"door{level}/doorForwardPos")!);
        storefront.Show(Storefronts.KeyOf(level), Storefronts.All[level].Recipe);
    }

    /// <summary>Taps whoever is at a viewport point.</summary>
    public void CheckClick(float x, float y, float z)
    {
        var ray = newCamera.ScreenToRay(new Vector2(x, y) * newCamera.ViewSize);
        Colliders.Raycast(ray, RayLength, Layers.Street)?.Collider.Node.GetInParents<GuestController>()?.OnClick();
    }

    /// <summary>Takes a screen point to the street's viewport.</summary>
    public Vector3 MainScreenTransfromShopPublicView(Vector3 point) => new(Road.ToViewport(point.XY), 0);

    /// <summary>Takes a place in the street to the screen.</summary>
    public Vector3 GuestPosTransfromMainView(Vector3 worldPos)
    {
        var viewport = newCamera.WorldToViewport(worldPos);
        return new Vector3(Road.ToScreen(viewport.XY), viewport.Z);
    }

    /// <summary>The current passers-by.</summary>
    public List<GuestController> GetGurrentGuestArr() => [.. traRole.Children.Select(child => child.Require<GuestController>())];

    /// <summary>Stops the traffic ("guests"), or lets it go on.</summary>
    public void SetGusetPause(bool isPause)
    {
        this.isPause = isPause;
        GetGurrentGuestArr().ForEach(guest => guest.SetPause(isPause));
    }

    public void RemoveRole()
    {
        queueCrateRoleTime.Clear();
        while (traRole.Children is [.., var last])
        {
            last.Require<GuestController>().Recover(isClose: true);
        }
    }

    public void OnClose()
    {
        RemoveRole();
        PoolManager.Instance.DiscardIdle(templatesShown);
        Enabled = false;
        Node.Destroy();
    }

    /// <summary>A copy of a pooled template, to be put back in its pool when it leaves.</summary>
    public Node Take(Template template)
    {
        templatesShown.Add(template);
        return PoolManager.Instance.Get(template);
    }

    /// <summary>Decides whether a new passer-by will accept a flyer.</summary>
    public bool SuccessFlyers() => !ShopPublicityUIModel.IsTaught || Dice.Value >= ctl.Model.flyersFailProb;

    public int CreateID() => Dice.Pick(listID);

    protected override void Update()
    {
        if (isPause)
        {
            return;
        }

        enterRoleTimeClock += Clock.Delta;
        if (enterRoleTimeClock >= enterRoleTimeLimit)
        {
            (enterRoleTimeClock, enterRoleTimeLimit) = (0, Dice.Range(enterRoleTimeRandomMin, enterRoleTimeRandomMax));
            QueueBurst();
        }

        if (Clock.Frame % FramesPerArrival == 0 && queueCrateRoleTime.TryPeek(out var due) && Clock.GameTime > due)
        {
            queueCrateRoleTime.Dequeue();
            CreateRoleGO(isStart: false);
        }
    }

    private void QueueBurst()
    {
        var (fewest, most) = traRole.Children.Count switch
        {
            < 3 => (3, 5),
            < 5 => (2, 4),
            < 7 => (1, 2),
            _ => (0, 0),
        };
        var time = Clock.GameTime;
        for (var left = Dice.Range(fewest, most + 1); left > 0; left--)
        {
            queueCrateRoleTime.Enqueue(time += Dice.Range(ShortestGap, LongestGap));
        }
    }

    private void CreateRoleGO(bool isStart)
    {
        var guest = Take(Assets.Inst.LoadPrefab(StreetTemplate.GuestPath)!);
        guest.SetParent(traRole);
        guest.ResetTransform();
        guest.Scaled(GuestlocalScale).Require<GuestController>().Init(this, Dice.Value > 0.5f, SuccessFlyers(), CreateID(), isStart);
    }
}
