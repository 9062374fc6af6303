using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The war scene and the pieces that its fights are built from.</summary>
internal static class WarScene
{
    private const float CameraPitch = 32;
    private const float CameraDistance = 40;
    private const float CameraSize = 7.8f;

    /// <summary>Drawn over the venue's and the dojo's cameras, under the UI's.</summary>
    private const int CameraOrder = 60;

    /// <summary>The point of the stage that the camera looks at from home.</summary>
    private static readonly Vector3 StageMiddle = new(0, 0, 2.0f);

    [Template(AppMgr.ScenePath)]
    public static Node WarMgr(AppMgr app, AppConfig config, Director director)
    {
        config.Debug = false;
        config.mGameConfig.mSearchSelfCollideLayerNameList = [LayerName.PLAYER, LayerName.ENEMY];
        var turn = Quaternion.Euler(CameraPitch, 0, 0);
        var home = StageMiddle - turn.Turn(Vector3.UnitZ) * CameraDistance;
        var root = new Node("WarMgr").OnLayer(Layers.War);
        var camera = new Node("camera").Add(new Camera
        {
            OrthographicSize = CameraSize,
            Layers = Layers.War | Layers.Player | Layers.Enemy,
            Order = CameraOrder,
            Background = Night.Darker(0.2f),
            Far = 120,
            Subject = root,
        });
        camera.Node.Rotation = turn;
        // Made here rather than taken as a parameter, which would put it on the root: a drag would then move the whole
        // stage with the camera, and nothing would seem to move.
        var warCamera = camera.Node.Add(new WarCamera());
        (warCamera.MIN_X, warCamera.MAX_X, warCamera.MIN_Y, warCamera.MAX_Y) = (-1.6f, 1.6f, -1.8f, 1.6f);
        app.mWarCamera = warCamera;
        app.mDirector = director;
        director.mActorCountainer = new Node("actors");
        director.mLightCountainer = new Node("lights");
        app.mRecycle = new Node("recycle").Hidden();
        // Turned like the camera, so that flattening a face onto it keeps the face where it shows on screen.
        app.effectCanvas = new Node("faces").Turned(CameraPitch);
        return root.Plus(config).Plus(app).With(
            new Node("cameraHome").At(home).With(camera.Node),
            WarStage.Build(),
            new Node("director").Plus(director).With(director.mActorCountainer, director.mLightCountainer),
            app.effectCanvas,
            app.mRecycle);
    }

    [Template(WarPaths.Folder + WarPaths.PlayerStick)]
    public static Node PlayerStick(WarEnemy02 fighter) => Fighter(fighter, Layers.Player, LayerName.ENEMY, hitFly: 0.25f);

    [Template(WarPaths.Folder + WarPaths.PlayerHand)]
    public static Node PlayerHand(WarEnemy01 fighter) => Fighter(fighter, Layers.Player, LayerName.ENEMY, hitFly: 0.12f);

    [Template(WarPaths.Folder + WarPaths.EnemyHand)]
    public static Node EnemyHand(WarEnemy01 fighter) => Fighter(fighter, Layers.Enemy, LayerName.PLAYER, hitFly: 0.12f);

    [Template(WarPaths.Folder + WarPaths.EnemyStick)]
    public static Node EnemyStick(WarEnemy02 fighter) => Fighter(fighter, Layers.Enemy, LayerName.PLAYER, hitFly: 0.25f);

    [Template(WarPaths.Folder + WarPaths.EnemyBoss)]
    public static Node EnemyBoss(WarEnemy02 fighter)
    {
        fighter.mMaxRunSpeed = 2.6f;
        fighter.mAttackEndWaitMaxSec = 0.9f;
        return Fighter(fighter, Layers.Enemy, LayerName.PLAYER, hitFly: 0.3f, ring: Gold);
    }

    /// <summary>A fighter's body: its side's ring, where heavy hits flash, and the box that blows land on.</summary>
    private static Node Fighter(WarEnemy01 fighter, Layer side, string opponents, float hitFly, Color? ring = null)
    {
        fighter.mSearchLayerStrList = [opponents];
        fighter.mHitFlyRate = hitFly;
        fighter.mMinFriendDis = WarTuning.MinFriendDistance;
        fighter.mAttackRadius = WarTuning.AttackRadius;
        fighter.mSearchEnemyRadius = WarTuning.SearchRadius;
        var color = ring ?? (side == Layers.Player ? Sky : Red);
        fighter.mCircle = ModelView.Of("circle", $"war/ring/{color}", () => new Model()
            .Torus(0.5f, 0.07f, (0, 0.03f, 0), color, sides: 20, finish: Finish.Glowing)
            .Disc(0.48f, (0, 0.02f, 0), color.WithAlpha(0.3f), sides: 20));
        fighter.mHPLightNode = new Node("hpLight").At(0, 1.3f, 0);
        return new Node("fighter").OnLayer(side).Plus(fighter)
            .Plus(new BoxCollider { Center = new(0, 0.9f, 0), Size = new(0.9f, 1.8f, 0.9f) })
            .With(fighter.mCircle, fighter.mHPLightNode);
    }

    [Template(WarPaths.Folder + WarPaths.HitLight)]
    public static Node HitLight(WarHitLight flash)
    {
        flash.mDuration = 0.35f;
        return new Node("flash").Plus(flash).With(
            Puffs.Ring(1.6f, White),
            Puffs.Sparks(10, Gold, speed: 6),
            new Node("star").Add(new Billboard { Sprite = Icons.Get("effects/hit"), Height = 1.3f }));
    }

    [Template(WarPaths.Folder + WarPaths.HeavyLight)]
    public static Node HeavyLight(WarHitLight flash)
    {
        flash.mDuration = 0.5f;
        return new Node("heavy").Plus(flash).With(
            Puffs.Ring(2.6f, Gold),
            Puffs.Ring(1.9f, White),
            Puffs.Sparks(16, Orange, speed: 9),
            Puffs.Smoke(7, 0.6f),
            new Node("star").Add(new Billboard { Sprite = Icons.Get("effects/hit"), Height = 1.9f }));
    }

    /// <summary>Stars that circle over the head of a fighter who landed hard.</summary>
    [Template(WarPaths.Dizzy)]
    public static Node Dizzy() => new Node("dizzy").With(
        ModelView.Of("stars", "war/dizzy", () => new Model().Repeat(3, (stars, i) => stars.Star(
            0.2f, 0.12f, (0.46f * float.CosPi(i * 2 / 3f), 0, 0.46f * float.SinPi(i * 2 / 3f)), Lemon, (0, i * 120, 0))))
            .Plus(new Spin { Speed = new Vector3(0, 240, 0) }));

    /// <summary>A face over a fighter: "angry", "win", "cry" or "happy".</summary>
    [Template(EffectManager.Folder + AppMgr.FaceEffect)]
    public static Node Face(BattleFaceView face)
    {
        face.bubble = new Node("face").Add(new Billboard { Height = 2.4f });
        return new Node("battleFace")
            .Plus(new EffectController { des_Time = 1.6f, eeffectDesType = EeffectDesType.pool })
            .Plus(face).With(face.bubble);
    }
}

/// <summary>The distances that make every fight end: everyone finds someone, closes in, and lands blows.</summary>
public static class WarTuning
{
    /// <summary>Wider than the whole stage, corner to corner.</summary>
    public const float SearchRadius = 30;

    public const float AttackRadius = 1.4f;

    /// <summary>Below the attack radius, or pushing apart would hold fighters out of reach.</summary>
    public const float MinFriendDistance = 0.8f;
}
