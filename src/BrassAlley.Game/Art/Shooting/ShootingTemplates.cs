/*
 * Builds the node trees of the shooting fight and offers them as templates under Folder. Street
 * makes the whole scene in one go: it fills the fields of the BattleMgr it is given and hangs the
 * camera, scenery, player, spawner and helicopter under one root. Register adds the gunmen,
 * flashes, bullets and cracks as functions that build a new tree at each call. In these builders
 * With and Plus hand back the node, while Add hands back the component, so a chain ends in Add
 * where the component is to be kept.
 */
using Plane = BrassAlley.Game.Minigames.Plane;

namespace BrassAlley.Game.Art;

/// <summary>The shooting fight's templates: the street with everyone in it, the gunmen, and the flashes, bullets and cracks.</summary>
internal static class ShootingTemplates
{
    /// <summary>
    /// The names below are bare: Register puts Folder in front of them, while components such as
    /// Enemy and PlayerMgr are given the name alone.
    /// </summary>
    public const string Folder = "Prefab/Battle/";
    public const string HitFlash = "HitLight";
    public const string MissFlash = "HitLightEmpty";
    public const string MuzzleFlash = "GunFire";
    public const string PlayerBullet = "PlayerBullet";
    public const string EnemyBullet = "EnemyBullet";
    public const string Crack = "Broken";

    /// <summary>How much larger than a customer a gunman is, so that he is a fair target down the street.</summary>
    private const float GunmanScale = 1.25f;

    private static readonly Vector3 Eyes = new(0, 2.4f, 48);
    private static readonly Vector3 LookingAt = new(0, 1.7f, 20);

    // Low on the right and turned a little across, so that the player sees the side of the barrel and the cylinder.
    private static readonly Vector3 GunAt = new(0.1f, -0.52f, 1.9f);
    private static readonly Vector3 GunTurn = new(-6, -24, 0);
    private const float GunScale = 0.7f;

    [Template(Folder + BattleMgr.TemplateName)]
    public static Node Street(BattleMgr battle, BattleInput input)
    {
        var camera = new Node("Camera").At(Eyes);
        camera.LookAt(LookingAt);
        battle.mCamera = camera.Add(new Camera
        {
            FieldOfView = 50,
            Near = 0.1f,
            Far = 160,
            Order = 10,
            Layers = Layers.Shooting,
            Background = Palette.Night,
            Lighting = DuskStreet.Light,
        });
        camera.Add(new CameraObj { mMaxAmplitude = 0.09f, mStartSpeed = 2.6f, mReboundRate = 0.75f, mShakeSec = 0.35f });
        // As a child of the camera the revolver keeps its place in the view when the camera moves.
        // It must be hung here before GetInChildren looks for its Recoil further down.
        camera.With(Revolver());
        // Health and chambers are taken from BattleTemplate, so a change of either count is made
        // there.
        battle.mPlayerMgr = new Node("PlayerMgr").At(0.3f, 0.6f, BulletE.PlayerDepth).Add(new PlayerMgr
        {
            mOnLoadingBulletSign = "ShootReloading",
            mLoadBulletSign = "ShootEmpty",
            mMinDisBulletSec = 0.28f,
            mLoadBulletTime = 1.2f,
            mHPMax = BattleTemplate.Pips,
            mMaxBulletNum = BattleTemplate.Chambers,
            mDamageFlashTime = 0.45f,
            mDyingSec = 1.5f,
            mBulletPrefabName = PlayerBullet,
        });
        battle.mPlayerMgr.Fired = camera.GetInChildren<Recoil>()!.Kick;
        (battle.mStartSceneSec, battle.mFirstWaitSec, battle.mWinOrLoseSec) = (1, 3, 2.2f);

        var spawner = Spawner(out var car);
        battle.mEnemyMgr = spawner;
        battle.mPlane = Helicopter();
        // The background collider stands at z = -50, just behind the sky at -48, and is 400 wide
        // and high, so a shot that misses everything else still meets something.
        return new Node(BattleMgr.TemplateName).OnLayer(Layers.Shooting).With(
            camera,
            DuskStreet.Build(),
            new Node(BattleInput.Background).At(0, 0, -50).Plus(new BoxCollider { Size = new Vector3(400, 400, 1) }),
            battle.mPlayerMgr.Node,
            battle.mLightLayer = new Node("LightLayer"),
            spawner.Node.With(car),
            battle.mPlane.Node);
    }

    private static Node Revolver()
    {
        // The barrel ends at z = 0.52 + 0.6 / 2 = 0.82 with its axis at y = 0.07, so the flash
        // sits just beyond the muzzle. It stays hidden until Recoil.Kick shows it.
        var flash = new Node("muzzleFlash").At(0, 0.07f, 0.9f).Hidden()
            .Plus(new Billboard { Sprite = Icons.Get("shooting/flash"), Height = 0.5f });
        var revolver = ModelView.Of("revolver", "shooting/revolver", ShootingProps.Revolver).At(GunAt).Scaled(GunScale);
        // Set before Recoil is added, because its Wake takes the pose it finds as the one to
        // return to.
        revolver.LocalEulerAngles = GunTurn;
        return revolver.With(flash).Plus(new Recoil { flash = flash });
    }

    private static EnemyMgr Spawner(out Node car)
    {
        var spawner = new EnemyMgr
        {
            mGravity = 9,
            mStartCreateEnemySec = 1,
            mCreateEnemyDisSec = 2.5f,
            mCarInKillNum = 6,
            mHelicopterInKillNum = 10,
            mWinEnemyNum = 16,
            mCarPosRate = 0.5f,
        };
        // The car stops shots where it is drawn, so that a gunman seen over the bonnet or beside the cabin can be hit.
        var carModel = ModelView.Of("car", "shooting/car", ShootingProps.Car).Plus(new BoxCollider { FitsModel = true });
        // The outer node fixes the parking place; the clip moves only the body inside it. The
        // collider is on the model within the body, so it travels with the car.
        car = new Node("Car").At(0, 0, 21.8f).With(new Node(ShootingProps.Body).With(carModel))
            .Plus(new Animator(ShootingProps.CarGraph)).Plus(new CarAnim());
        spawner.mCarAnim = car;
        // Both slots lie behind the parked car as the player sees it, since its far side is at
        // about z = 20.9. The attack points are 0.3 further out to the side.
        spawner.mLeftCarEnemyPos = Slot("CarPosL", (-1.2f, 0, 20.7f), standAttack: (-1.5f, 0, 20.9f));
        spawner.mRightCarEnemyPos = Slot("CarPosR", (1.3f, 0, 20.7f), standAttack: (1.6f, 0, 20.9f));
        // The open slots begin at z = 4, behind the truck, whose body ends at 5.5 - 1.05 = 4.45,
        // and lead up the road. The cover slots begin behind the crates and the barrels, with
        // attack points 1.3 to 1.4 nearer the middle of the road.
        spawner.mEnemyBorn = new Node("EnemyBorn").With(
            Slot("open1", (-0.9f, 0, 4), stand: (-1.1f, 0, 24)),
            Slot("open2", (1.9f, 0, 4), stand: (1.4f, 0, 17.5f)),
            Slot("open3", (0.2f, 0, 4), stand: (2.8f, 0, 13)),
            Slot("cover1", (-2.4f, 0, 30.2f), standAttack: (-1.0f, 0, 30.3f)),
            Slot("cover2", (2.6f, 0, 26.5f), standAttack: (1.3f, 0, 26.6f)),
            // The corner gunmen wait in the alleys and step out onto the pavement.
            Slot("cornerL", (-8, DuskStreet.Pavement, 23.6f), attack: (-5.4f, DuskStreet.Pavement, 24)),
            Slot("cornerR", (8.2f, DuskStreet.Pavement, 17.8f), attack: (5.3f, DuskStreet.Pavement, 18)));
        return new Node("EnemyMgr").With(spawner.mEnemyBorn, spawner.mLeftCarEnemyPos, spawner.mRightCarEnemyPos).Add(spawner);
    }

    /// <summary>
    /// BornPos is required; another point left null gets no node, so the children differ by kind of
    /// slot. "open1" has BornPos and StandPos, "cover1" has BornPos and StandAttack. The parents
    /// are not moved from the origin, so the points are given in the street's own coordinates.
    /// </summary>
    private static Node Slot(string name, Xyz born, Xyz? stand = null, Xyz? attack = null, Xyz? standAttack = null)
    {
        var slot = new Node(name).With(Point("BornPos", born));
        foreach (var (point, at) in new[] { ("StandPos", stand), ("AttackPos", attack), ("StandAttack", standAttack) })
        {
            if (at is { } place)
            {
                slot.With(Point(point, place));
            }
        }

        return slot;
    }

    private static Node Point(string name, Xyz at) => new Node(name).At(at);

    private static Plane Helicopter()
    {
        // Hung inside the body below, so that the clips carry it along with the helicopter.
        var door = new Node("EnemyBorn").At(0.2f, -0.95f, 1.25f);
        var rotor = ModelView.Of("rotor", "shooting/rotor", ShootingProps.Rotor).At(0, 1.25f, 0)
            .Plus(new Spin { Speed = new Vector3(0, 1400, 0) });
        var body = new Node(ShootingProps.Body).With(
            ModelView.Of("helicopter", "shooting/helicopter", ShootingProps.Helicopter)
                .Plus(new BoxCollider { FitsModel = true }),
            rotor,
            door);
        var model = new Node("model").With(body).Plus(new Animator(ShootingProps.HelicopterGraph));
        var parent = new Node("EnemyParent").With(Point("BornPos", (0, 0, 0)), Point("AttackOnPlane", (0, 0, 0)));
        var plane = new Plane
        {
            mStartPos = new Vector3(2.3f, 6.6f, 15),
            mEnemyBorn = door,
            mLeaveSecWhenEnemyDead = 2,
            mLeaveSec = 10,
            mStartTurnSec = 1.6f,
            mTurnSpendSec = 1.4f,
            mAnimModel = model,
            mEnemyParent = parent,
        };
        // Only the model starts hidden. EnemyParent is its sibling, so neither the hiding nor the
        // clips reach it.
        return new Node("Plane").With(model.Hidden(), parent).Add(plane);
    }

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        // The loop variables are new in each round, so each function keeps its own name and look.
        foreach (var (name, look) in Gunmen.Looks)
        {
            store.AddTemplate(Folder + name, () => Gunman(name, look));
        }

        store.AddTemplate(Folder + HitFlash, () => Flash(HitFlash, "shooting/spark", 0.9f, 0.12f));
        store.AddTemplate(Folder + MissFlash, () => Flash(MissFlash, "shooting/puff", 0.7f, 0.25f));
        store.AddTemplate(Folder + MuzzleFlash, () => Flash(MuzzleFlash, "shooting/flash", 0.8f, 0.07f));
        // The BulletE is made inside the function, so that each bullet built gets its own
        // component.
        store.AddTemplate(Folder + PlayerBullet, () => Bullet(PlayerBullet, Palette.Gold, new BulletE { mLeaveTime = 0.08f }));
        store.AddTemplate(Folder + EnemyBullet, () => Bullet(EnemyBullet, Palette.Coral, new BulletE { mDuration = 1.5f, mSpeed = 60 }));
        store.AddTemplate(Folder + Crack, CrackedGlass);
    }

    private static Node Gunman(string name, Look look)
    {
        // The scale is on the model alone: the gun and muzzle in its hand grow with it, while the
        // focus circle, hung beside it, keeps its size.
        var model = Rig.Build(name, look).Named("model").Scaled(GunmanScale).Plus(new Animator(GunmanClips.Graph));
        var hand = model.Find(Bones.RightHandPath)!;
        var muzzle = new Node("muzzle").At(0, 0.22f, 0.6f);
        // The gun must be in the hand before the loop below, which gives colliders only to what it
        // finds under the model by then.
        hand.With(ModelView.Of("gun", "shooting/gunman-gun", () => Guns.ModelOf(3)).With(muzzle));

        // Each drawn piece of him, gun and hat included, is hit where it is drawn and moves with the bone that poses it.
        foreach (var part in model.SelfAndDescendants().Where(part => part.Get<ModelView>() is not null && part.Name != Bones.Shadow))
        {
            part.Add(new BoxCollider { FitsModel = true });
        }

        var circle = new Node("FocusCircle").At(0, 1.45f, 0.4f).Hidden()
            .Plus(new Billboard { Sprite = Icons.Get("shooting/aim"), Height = 0.5f });
        var enemy = new Enemy
        {
            mTurnSec = 0.25f,
            mFireLightEffSec = 0.15f,
            mFocusCircleMaxScale = 2.6f,
            mFocusCircleMinScale = 1,
            mFocusCircleScaleSec = 1.2f,
            mFocusCircleStartColor = Color.Hex(0xFFF2A0),
            mFocusCircleEndColor = Color.Hex(0xFF3B2E),
            mFocusCircleAngleSpeed = 240,
            mBrokenPrefabName = Crack,
            mFirePrefabName = MuzzleFlash,
            mBulletPrefabName = EnemyBullet,
            mFireNode = muzzle,
        };
        return new Node(name).With(model, circle).Plus(enemy);
    }

    private static Node Flash(string name, string sprite, float size, float seconds) => new Node(name)
        .Plus(new Billboard { Sprite = Icons.Get(sprite), Height = size }).Plus(new HitLight { mDuration = seconds });

    /// <summary>
    /// The box is 0.6 long in z and 0.05 thick, so the bullet's streak lies along its node's z
    /// axis.
    /// </summary>
    private static Node Bullet(string name, Color color, BulletE bullet) =>
        ModelView.Of(name, $"shooting/{name}", () => new Model().Box((0.05f, 0.05f, 0.6f), (0, 0, 0), color, finish: Finish.Glowing))
            .Plus(bullet);

    private static Node CrackedGlass()
    {
        var image = Kit.Picture(Icons.Get("shooting/crack"), 380).Pinned(Anchor.Center);
        // BrokenObj sits on the image's node and is also handed the image itself.
        image.Node.Add(new BrokenObj { mFreeSec = 1.1f, mDisappearSec = 0.6f, mImg = image });
        return image.Node.Named(Crack);
    }
}
