namespace BrassAlley.Game.Npc;

/// <summary>Sits on a figure's root: puts guns and the broom in its hands, and takes the events of its clips.</summary>
public sealed class GunContorller : Component, IAnimationListener
{
    private const string SingleShotState = "attack_changQiang";
    private const int FullSpray = 20;
    private const float SpraySeconds = 1.5f;

    private static readonly string[] OtherShootingStates =
        ["attack_changQiang_1", "attack_shouQiang", "attack_changqiang_3", "attack_changqiang_4"];

    /// <summary>The hand that holds things.</summary>
    public Node gunParent = null!;

    public Node headParent = null!;
    public Node L_hand = null!;
    public Node R_hand = null!;
    public Node? Gunobj;
    public EGun gunType;

    /// <summary>Run once, at the moment of action of the next one-shot clip.</summary>
    public CallBack? AnimationActionCall;

    private readonly List<Node> moneyGuns = [];
    private readonly List<Particles> sprays = [];
    private Animator _ani = null!;
    private Node? EffectNode;
    private ShotEffect? effect;
    private string effectPath = "";
    private ENpcDoEvent curreENpcDoEvent;
    private int index;
    private Tween? spraying;
    private Node? broom;

    /// <summary>Cleared by whoever starts a one-shot clip, and set again by that clip's end.</summary>
    public bool animationOver { get; set; } = true;

    // A single shot goes back to its pool by itself, and may by now be someone else's.
    private bool IsEffectUp => effect is { IsRunning: true } && Gunobj is not null && effect.Muzzle?.IsWithin(Gunobj) == true;

    /// <summary>Takes up the very gun that the customer chose.</summary>
    /// <param name="effectTran">Where the shots land.</param>
    public void CreatGun(MenuData gun, ENpcDoEvent stand, Node effectTran) =>
        Hold(ResourceStore.NameOf(gun.IconPath), gun.gun, stand, gun.gunEffectPath, effectTran);

    /// <summary>Takes up the usual gun of a kind.</summary>
    /// <param name="path">The kind's number.</param>
    public void CreatGun(string path, ENpcDoEvent eNpcDoEvent, int duration, string GuneffectPath, Node effectTran) =>
        Hold(path, Enum.Parse<EGun>(path), eNpcDoEvent, GuneffectPath, effectTran);

    public void GunHide()
    {
        if (IsEffectUp)
        {
            effect!.Node.Require<EffectController>().Des();
        }

        PoolManager.Instance.Release(Gunobj);
        (Gunobj, effect) = (null, null);
    }

    public void CreatMoneyGun()
    {
        if (moneyGuns.Count == 0)
        {
            HoldMoneyGun("L", L_hand);
            HoldMoneyGun("R", R_hand);
        }

        moneyGuns.ForEach(gun => gun.Active = true);
        SetSpray(0);
    }

    public void ShootMoney()
    {
        spraying?.Kill();
        spraying = Tween.Number(FullSpray, 0, SpraySeconds, SetSpray, Ease.InOutExpo, this);
    }

    public void MoneyGunHide() => moneyGuns.ForEach(gun => gun.Active = false);

    public void CreatBroom(bool isActive)
    {
        broom ??= Assets.Inst.LoadPrefabClone(HandProps.BroomPath, R_hand);
        broom?.Active = isActive;
    }

    /// <summary>One shot ("shouqiang" is a pistol, but every gun fires through here).</summary>
    public void ShouQiangEffect()
    {
        index++;
        var counts = _ani.State == SingleShotState ? Gunobj is { Active: true } && index >= 2 : OtherShootingStates.Contains(_ani.State);
        if (!counts || Gunobj is null
            || WorldController.Instance?.dankongCtrlEffects.GetValueOrDefault((int)curreENpcDoEvent) is not { } holes)
        {
            return;
        }

        holes.IsNu = gunType == EGun.nu;
        holes.OnShotting();
        if (!(IsEffectUp && effect!.IsContinuous))
        {
            ShowShot(Gunobj);
        }
    }

    public void AnimationAction()
    {
        // Cleared first, so that the callback may set the next one.
        var action = AnimationActionCall;
        AnimationActionCall = null;
        action?.Invoke();
    }

    public void AnimationOver() => animationOver = true;

    public void TriggerAnimationEvent(string evtName) => Node.Parent?.Get<BaseActor>()?.TriggerAnimationEvent(evtName);

    void IAnimationListener.AnimationEvent(string name, string? argument)
    {
        switch (name)
        {
            case nameof(ShouQiangEffect): ShouQiangEffect(); break;
            case nameof(AnimationAction): AnimationAction(); break;
            case nameof(AnimationOver): AnimationOver(); break;
            case nameof(TriggerAnimationEvent): TriggerAnimationEvent(argument ?? ""); break;
        }
    }

    protected override void Wake()
    {
        (L_hand, R_hand, headParent) = (Bone(Bones.LeftHand), Bone(Bones.RightHand), Bone(Bones.Head));
        gunParent = R_hand;
        _ani = Node.Require<Animator>();
        Node.LocalPosition = Vector3.Zero;
    }

    // A burst would otherwise go on firing after its shooter had gone.
    protected override void Destroying()
    {
        if (effect?.Muzzle?.IsWithin(Node) == true)
        {
            effect.Node.Destroy();
        }
    }

    private Node Bone(string name) => Node.FindDeep(name) ?? throw new InvalidOperationException($"{Node.Path} has no bone {name}.");

    private void Hold(string model, EGun kind, ENpcDoEvent stand, string shotPath, Node target)
    {
        if (Gunobj is not null || Assets.Inst.LoadPrefab(Guns.Folder + model) is not { } template)
        {
            return;
        }

        Gunobj = PoolManager.Instance.Get(template);
        Gunobj.SetParent(gunParent);
        Gunobj.ResetTransform();
        (gunType, curreENpcDoEvent, effectPath, EffectNode) = (kind, stand, shotPath, target);
    }

    private void ShowShot(Node gun)
    {
        if (EffectNode is null || Assets.Inst.LoadPrefab(effectPath) is not { } template)
        {
            return;
        }

        var shot = PoolManager.Instance.Get(template, EffectNode.Position, EffectNode.Rotation, EffectNode);
        shot.Require<EffectController>().To3DEffectRoot();
        effect = shot.Scaled(1).Require<ShotEffect>();
        effect.Fire(gun.Find(Guns.Muzzle) ?? gun);
    }

    private void HoldMoneyGun(string side, Node hand)
    {
        if (Assets.Inst.LoadPrefabClone(HandProps.MoneyGunPath(side), hand) is { } gun)
        {
            moneyGuns.Add(gun);
            var spray = Assets.Inst.LoadPrefabClone(FigureEffects.MoneySprayPath, gun.FindDeep(HandProps.MoneyMuzzle));
            sprays.AddRange(spray?.GetAllInChildren<Particles>() ?? []);
        }
    }

    private void SetSpray(float notes)
    {
        foreach (var spray in sprays)
        {
            spray.MaxCount = (int)notes;
        }
    }
}
