/*
 * Runs one pooled passer-by from its arrival in the flyer street until it goes back to the pool.
 * Init dresses it, places it and starts a walk to the far end; a tap reaches OnClick, which stops
 * that walk, plays the flyer scene and, a second later, sends the guest to the door or off the
 * pavement. Walks go through Walk, which keeps the tween in seqSelf, and both a finished walk and
 * a closing panel end in Recover. isEnter, isCanClick and isDis carry the guest's state between
 * these steps, so Init must run each time it leaves the pool.
 */
namespace BrassAlley.Game.Panels;

/// <summary>A passer-by. Whether a flyer will win them over is settled before they appear.</summary>
public sealed class GuestController : Component
{
    /// <summary>The lean towards the camera, which makes the flat street look as if it were seen from above.</summary>
    public const float Tilt = -47;

    private const float speed = 1.5f;
    private const float Hurry = 2;
    /// <summary>
    /// A level crossing is 9.86 units long and takes about 6.6 seconds at the normal speed.
    /// </summary>
    private const float PavementEnd = 4.93f;
    private const float showResultTime = 1;
    private const float flyersUpDistanceY = 0.2f;
    private const float FlyerRiseSeconds = 0.5f, FlyerRestSeconds = 0.3f, FaceSeconds = 1.5f;
    private const float FadedFlyer = 0.5f;
    private const float Rightwards = 90;
    private const int StandInModel = 1;

    /// <summary>
    /// Set again on each showing, as the rise leaves the flyer 0.2 higher and half faded.
    /// </summary>
    private static readonly Vector3 FlyerPlace = new(0, 1.9f, -4);

    public Billboard imgResult = null!;
    public Billboard imgFlyers = null!;
    public Node traRoleParent = null!;
    public Node goNew = null!;
    /// <summary>
    /// True from Init until a flyer is taken; once false, isEnter tells Recover whether the guest
    /// is still to be sent in.
    /// </summary>
    public bool isCanClick;
    public int _id;
    public bool isEnter;

    /// <summary>Whether the customer has been sent into the venue ("dispatched").</summary>
    public bool isDis;

    private ShopPublicityUI3D scr3D = null!;
    private Node? traRole;
    private Tween? seqSelf;
    private Tween? seqFlyers;
    private Vector3 targetPos;

    /// <param name="toward">Whether it starts on the right.</param>
    /// <param name="isStart">Whether it is already on its way as the panel opens.</param>
    public void Init(ShopPublicityUI3D scr3D, bool toward, bool isEnter, int id, bool isStart)
    {
        (this.scr3D, this.isEnter, _id, isDis, isCanClick) = (scr3D, isEnter, id, false, true);
        goNew.Active = Player.Instance.HasNewID(id);
        imgResult.Sprite = Icons.Get(isEnter ? "HeadLabel/happy" : "HeadLabel/angry");
        imgResult.Node.Active = imgFlyers.Node.Active = false;
        TakeModel(ConfigManager.Get<CustomerConfig>().GetInfoByID(id)?.model3D ?? StandInModel);

        // The walking band is read off two marks, -2 to -0.9 as StreetTemplate places them. World
        // heights serve as local ones because the street is moved aside only in x.
        var (near, far) = (scr3D.traLight.Position.Y, scr3D.traDoorForwardPos.Position.Y);
        var edge = toward ? PavementEnd : -PavementEnd;
        var (y, targetHeight, x) = (Dice.Range(near, far), Dice.Range(near, far), Dice.Range(-PavementEnd, PavementEnd));
        Node.LocalPosition = isStart && !ShopPublicityUIModel.IsTaught ? TutorialPlace(toward) : new Vector3(isStart ? x : edge, y, 0);
        // With toward true the guest starts at x 4.93 and aims for -4.93. OnClick leaves this
        // target alone, so GoaheadOut can resume the same way.
        targetPos = new Vector3(-edge, targetHeight, 0);
        TurnTo(isRight: !toward);
        WalkOn(speed);
    }

    public void OnClick()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        if (!MapManager.Instance.IsCanGoToStore())
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_CustomerFull"));
            return;
        }

        // isCanClick is tested first, so a second tap never reaches OnClickFlyers. A null view
        // also counts as a refusal.
        if (!isCanClick || scr3D.ctl.scrView?.OnClickFlyers() != true)
        {
            return;
        }

        RemoveShowNewID();
        isCanClick = false;
        // Left running, the old walk could end in Leave and pool the guest in the middle of the
        // flyer scene.
        seqSelf?.Kill();
        PlayFlyersAni();
        After(Wait.Seconds(showResultTime), isEnter ? EnterRoom : GoaheadOut);
        TaskUIModel.Instance.SendEvent(AchieveType.分发传单, 1);
        TaskUIModel.Instance.SendEvent(DailyTaskType.发放传单, 1);
    }

    /// <param name="isClose">Whether the panel is closing: someone who has accepted a flyer then comes in all the same.</param>
    public void Recover(bool isClose)
    {
        if (isClose && isEnter && !isCanClick)
        {
            SendIn();
        }

        seqFlyers?.Kill();
        seqSelf?.Kill();
        // Drops the wait begun in OnClick, which could otherwise start a walk for a guest already
        // back in the pool.
        StopRoutines();
        SetRoleMove(false);
        traRole?.Layer = Layers.Venue;
        // The model goes back to its own pool before the guest does, so that it does not stay
        // behind as the guest's child when TakeModel adds the next one.
        PoolManager.Instance.Release(traRole);
        traRole = null;
        PoolManager.Instance.Release(Node);
    }

    public void TurnTo(bool isRight) => Face(isRight ? Rightwards : -Rightwards);

    public void TurnTo(Vector3 point)
    {
        // The angle is measured from straight up the picture: a mark directly above gives 0
        // degrees, one level on the right gives 90, which agrees with Rightwards.
        var way = point - Node.Position;
        Face(float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)));
    }

    public void SetRoleMove(bool isMove) => traRole?.Require<Animator>().SetBool(NpcView.walk, isMove);

    public void SetPause(bool isPause)
    {
        // A guest standing with a flyer has no playing walk and is skipped, so lifting the pause
        // does not set its legs going.
        if (seqSelf is { IsPlaying: true })
        {
            seqSelf.TimeScale = isPause ? 0 : 1;
            SetRoleMove(!isPause);
        }
    }

    // In the middle of the picture, where the tutorial can point at it.
    private static Vector3 TutorialPlace(bool toward) =>
        toward ? new Vector3(0, -1, 0) : new Vector3(Dice.Value, Dice.Range(-1, -1.5f), 0);

    private void TakeModel(int model)
    {
        var template = Assets.Inst.LoadPrefab($"{Figures.Folder}{model}") ?? Assets.Inst.LoadPrefab($"{Figures.Folder}{StandInModel}")!;
        traRole = scr3D.Take(template);
        traRole.SetParent(traRoleParent);
        traRole.ResetTransform();
        traRole.Layer = Layers.Street;
        Node.Name = $"{model}";
    }

    /// <summary>
    /// The yaw acts first and the tilt after it, so the figure leans towards the camera whichever
    /// way it faces.
    /// </summary>
    private void Face(float yaw) => traRoleParent.LocalRotation = Quaternion.Euler(Tilt, 0, 0) * Quaternion.Euler(0, yaw, 0);

    private void RemoveShowNewID()
    {
        Player.Instance.RemoveShowNewID(_id);
        foreach (var twin in scr3D.GetGurrentGuestArr().Where(guest => guest._id == _id))
        {
            twin.goNew.Active = false;
        }
    }

    private void PlayFlyersAni()
    {
        var effect = scr3D.Take(DataManager.Instance.AssetsLoadObj(FigureEffects.ClickPath)!);
        effect.SetParent(traRoleParent);
        effect.At(0, 0).Turned(z: 180).Scaled(1);
        SetRoleMove(false);
        (imgFlyers.Node.Active, imgFlyers.Alpha, imgFlyers.Node.LocalPosition) = (true, 1, FlyerPlace);
        // The face replaces the flyer after 0.5 + 0.3 = 0.8 seconds and goes at 2.3, so it is
        // still showing when the guest walks off at 1.
        seqFlyers = imgFlyers.MoveLocalY(FlyerPlace.Y + flyersUpDistanceY, FlyerRiseSeconds)
            .With(imgFlyers.FadeTo(FadedFlyer, FlyerRiseSeconds))
            .Wait(FlyerRestSeconds)
            .Then(() => (imgFlyers.Node.Active, imgResult.Node.Active) = (false, true))
            .Wait(FaceSeconds)
            .Then(() => imgResult.Node.Active = false);
    }

    private void EnterRoom() => WalkTo(scr3D.traDoorForwardPos, () =>
    {
        SendIn();
        WalkTo(scr3D.traDoor, Leave);
    });

    private void GoaheadOut() => WalkOn(Hurry * speed);

    private void WalkOn(float pace) => Walk(targetPos, pace, Leave);

    private void WalkTo(Node mark, Action arrived)
    {
        TurnTo(mark.Position);
        // scr3D.traRole is the parent of the guests, not this guest's model of the same name. Walk
        // moves in that parent's space, hence the conversion; z = 0 keeps the guest in the walking
        // plane.
        Walk(scr3D.traRole.ToLocal(mark.Position) with { Z = 0 }, speed, arrived);
    }

    private void Walk(Vector3 to, float pace, Action arrived)
    {
        SetRoleMove(true);
        seqSelf = this.MoveLocalTo(to, Vector3.Distance(Node.LocalPosition, to) / pace, Ease.Linear).OnComplete(arrived);
    }

    private void Leave() => Recover(isClose: false);

    /// <summary>
    /// Raises the event once per Init: a panel closing while the guest walks from the mark to the
    /// door calls this a second time.
    /// </summary>
    private void SendIn()
    {
        if (!isDis)
        {
            isDis = true;
            Global.Events.DispatchEvent(EGameEvent.CreatRole, _id);
        }
    }
}
