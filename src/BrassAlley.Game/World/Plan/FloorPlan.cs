namespace BrassAlley.Game.World;

/// <summary>
/// Where everything is, in floor units (see <see cref="FloorGrid"/>). Cells, footprints, markers and scenery all follow from it.
/// <code>
///                                   12.6 +-------------------+
///                          10.2 +--------+      bar    stage |  dojo   nursery
///    7.3 +----------------------+ moving | fan               |
///        |         o  o  o  o  o  o      | books shelf table :  barrier  statue  flowers
///    3.0 | lockers =  =  =  =  =  =      |                   |
///        |                                  counter   drinks |  pond   parking
///        |   cash box  showcase                       sofa   |
///   -5.4 +------------   door   ----------  exit  -----------+
///   -8.8   entrance      pavement         crossing
///      -9.6              1.1            7.4                16.5
/// </code>
/// </summary>
public static class FloorPlan
{
    /// <summary>The yaw of someone who looks away from the street.</summary>
    public const float Inwards = 0;

    public const float Outwards = 180;

    public const int StandCount = 6;

    /// <summary>The distance between stands and between showcase spots: three cells.</summary>
    public const float LaneWidth = 1.983f;

    public const float FirstLane = -3.66f;
    public const float StandLine = 3.45f;
    public const float TargetLine = 6.5f;
    public const float DoorWidth = 2.2f;

    /// <summary>The world x of the venue's left end, of its right end while the garden is shut, and of the garden's end.</summary>
    public const float LeftEnd = -5.0625f, ShutEnd = 22.5f, GardenEnd = 29.5f;

    public static readonly Zone Range = new(-9.6f, 7.4f, 3, 7.3f);
    public static readonly Zone Alcove = new(3.1f, Range.Right, Range.Back, 10.2f);
    public static readonly Zone Hall = new(Range.Left, Range.Right, -5.4f, Range.Front);
    public static readonly Zone Lounge = new(Hall.Right, 16.5f, Hall.Front, 12.6f);
    public static readonly Zone Garden = new(Lounge.Right, 34, Hall.Front, 24);
    public static readonly Zone Pavement = new(-6, 34, -8.8f, Hall.Front);
    public static readonly Zone Road = new(-6, 26, -15, Pavement.Front);

    /// <summary>Just off the left edge of the screen.</summary>
    public static readonly Spot Entrance = (-4, -7);

    public static readonly Spot Door = (1.07f, -5.34f);
    public static readonly Spot ExitDoor = (8.6f, Hall.Front);

    /// <summary>Those who leave go over the crossing and off the bottom of the screen.</summary>
    public static readonly Zone Crossing = new(ExitDoor.X - 0.9f, ExitDoor.X + 0.9f, -14.2f, Pavement.Front + 0.6f);

    public static readonly Spot FarKerb = (ExitDoor.X, -13.8f);
    public static readonly Spot Barrier = (18.3f, 7.6f);
    public static readonly Spot Pond = (18.9f, 3.2f);
    public static readonly Zone FlowerBed = Zone.Around((27.05f, 8.3f), (2.4f, 2.4f));

    /// <summary>The floor that is walked on, before furniture takes its share.</summary>
    public static readonly IReadOnlyList<Zone> Walkways =
    [
        new(-5.2f, Lounge.Right - 0.6f, Hall.Front + 0.55f, Range.Front - 0.3f),
        new(Lounge.Left + 0.6f, Lounge.Right - 0.6f, Range.Front - 0.4f, Lounge.Back - 1.7f),
        new(Entrance.X - 0.4f, Crossing.Right, Pavement.Front + 0.2f, Hall.Front - 0.65f),
        Zone.Around(Door, (DoorWidth - 0.7f, 1.8f)),
        Zone.Around(ExitDoor, (DoorWidth - 0.7f, 1.8f)),
        Crossing,
    ];

    public static readonly IReadOnlyList<Site> Sites =
    [
        .. EachLane((stand, x) => new Site(stand, (x, StandLine), (1.5f, 0.9f))),
        new(Efacility.gudingba, (0, TargetLine)) { Pieces = [.. EachLane((_, x) => new Spot(x, 0))] },
        new(Efacility.yidongba, (Alcove.Middle.X, 9.4f), (3.2f, 0.7f)),
        new(Efacility.chuwugui, (-5.55f, 3.45f), (2, 0.7f)),
        new(Efacility.zhangui, (1.07f, -1.37f), (4.6f, 1.2f)),
        new(Efacility.xiaofeigui, (-2.9f, -1.3f), (1.2f, 1)) { TapHeight = 1.6f },
        new(Efacility.xuanchuangui, (-2.3f, -4.6f), (1.5f, 0.6f)),
        new(Efacility.yingbindeng, (-0.75f, -4.75f), (0.7f, 0.7f)),
        new(Efacility.penzai, (6.5f, -4.65f), (0.9f, 0.9f)),
        new(Efacility.ditan, (10.6f, 1.2f)),
        new(Efacility.guitai, (10.6f, 1.7f), (2.8f, 1.1f)) { Staff = (0, 1.05f) },
        new(Efacility.shujia, (8.8f, 6.2f), (2, 0.7f)),
        new(Efacility.zhanshijia, (11.1f, 6.2f), (2, 0.7f)),
        new(Efacility.canzhuo, (14, 6.6f), (2.4f, 1.8f)),
        new(Efacility.yinliaogui, (15.55f, 2.9f), (1.3f, 0.9f)),
        new(Efacility.shafa, (14.7f, -1.2f), (2.4f, 1)),
        new(Efacility.kongtiao, (8.15f, 9.3f), (1, 0.8f)),
        new(Efacility.jiujia, (10.2f, 11.9f), (2.8f, 1)) { Staff = (2.1f, -0.3f) },
        new(Efacility.guashi, (12.3f, Lounge.Back)),
        new(Efacility.yuletai, (14.75f, 11.35f), (3.2f, 2.2f)),
        new(Efacility.daoChang, (19.3f, 11.2f), (4.4f, 3)) { TapHeight = 3 },
        new(Efacility.miaopu1, (23.5f, 13.1f), (3.2f, 3.8f))
        {
            Pieces = [(-0.82f, 1.3f), (-0.82f, 0), (-0.82f, -1.3f), (0.82f, 1.3f), (0.82f, 0), (0.82f, -1.3f)],
            TapHeight = 1,
        },
        new(Efacility.diaoxiang, (24, 7.9f), (1.8f, 1.8f)) { TapHeight = 3, IsExist = true },
        new(Efacility.tingchewei, (25.4f, 3.5f), (7.8f, 3.2f))
        {
            Pieces = [(-2.925f, 0), (-0.975f, 0), (0.975f, 0), (2.925f, 0)],
            TapHeight = 1.2f,
            IsExist = true,
        },
    ];

    /// <summary>Three behind the showcase and three before it, set off so that no bubble hides a face.</summary>
    public static readonly IReadOnlyList<Mark> ShowcaseSpots =
    [
        .. new Spot[] { (0.915f, -2.59f), (2.9f, -2.59f), (-1.07f, -2.59f), (1.22f, -0.15f), (3.2f, -0.15f), (-0.76f, -0.15f) }
            .Select((at, i) => new Mark($"{Efacility.zhangui}{i + 1}", at, i < 3 ? Inwards : Outwards) { HoldsGround = true }),
    ];

    public static readonly IReadOnlyList<Service> Services =
    [
        new(Efacility.门口, Door, Capacity: 4, EDirType.left, Spacing: 2),
        new(Efacility.离开, FarKerb, Capacity: int.MaxValue, Yaw: Outwards),
        new(Efacility.zhangui, ShowcaseSpots[0].At, Capacity: 9),
        .. EachLane((stand, x) => new Service(stand, (x, 2.44f))),
        new(Efacility.guitai, (10.8f, 0.5f), Capacity: 3, EDirType.left, Spacing: 2),
        new(Efacility.jiujia, (10.4f, 10.6f), Capacity: 2, EDirType.left, Spacing: 2),
        new(Efacility.canzhuo, (15.5f, 5.6f), Capacity: 2, EDirType.right, Yaw: -70),
        new(Efacility.shujia, (9, 5), Capacity: 2, EDirType.up),
        new(Efacility.zhanshijia, (11.4f, 5), Capacity: 2, EDirType.up),
        new(Efacility.yuletai, (15.2f, 9.3f), Capacity: 2, EDirType.up),
        new(Efacility.yinliaogui, (15.5f, 1.6f), Capacity: 2, EDirType.up),
        new(Efacility.shafa, (14.7f, -2.3f), Capacity: 2, EDirType.left, Yaw: Outwards),
        new(Efacility.chuwugui, (-4.9f, 2.3f), Capacity: 2, EDirType.down),
    ];

    public static readonly IReadOnlyList<Mark> Marks =
    [
        .. ShowcaseSpots,
        .. Services.Select(service => new Mark(service.Facility.ToString(), service.At, service.Yaw)),
        new("离开1", ExitDoor + (0, 0.9f)),

        // Those who fine a player for overlooking them stand in the first screen.
        new("Rush", (2.5f, -7.2f)) { HoldsGround = true },
        new(nameof(EFunctionalGuest.DebtCollection), (5, -1.5f)) { HoldsGround = true },

        new(nameof(EFunctionalGuest.AddPeople), (5.3f, -6.5f)) { HoldsGround = true },
        new(nameof(EFunctionalGuest.AdGet), (11.9f, -3.2f)) { HoldsGround = true },
        new(nameof(EFunctionalGuest.GameGet), (13.3f, 3.4f)) { HoldsGround = true },
        new(nameof(EFunctionalGuest.ClickGet), (2.8f, -4.6f)),
        new(nameof(EFunctionalGuest.StealGold), (1.6f, -4.6f)),
        new(nameof(EFunctionalGuest.ScareAway), (3.6f, -4.6f)),
    ];

    /// <summary>The middles of the areas where rubbish falls, and their reach in cells. The tutorial uses the first.</summary>
    public static readonly IReadOnlyList<(Spot At, int Reach)> RubbishAreas =
        [((2.4f, 1), 1), ((5, -2.8f), 3), ((10.5f, -1.5f), 3), ((11.5f, 4), 3)];

    public static Site SiteOf(Efacility facility) => Sites.First(site => site.Facility == facility);

    /// <summary>The stand of a lane, counted from 0.</summary>
    public static Efacility StandOf(int lane) => Efacility.shejitai1 + lane * (Efacility.shejitai2 - Efacility.shejitai1);

    public static IEnumerable<T> EachLane<T>(Func<Efacility, float, T> make) =>
        Enumerable.Range(0, StandCount).Select(lane => make(StandOf(lane), FirstLane + lane * LaneWidth));
}
