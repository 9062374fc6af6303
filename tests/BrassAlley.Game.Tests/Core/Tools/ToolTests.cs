/*
 * Pins down the small helpers of CommonFunction, MyTools and VyrNumberTool: time texts, stamps,
 * short counts, camera conversion, table parsing, random draws and the store of parked battle
 * objects. Most are plain input and output; the camera, animation and battle tests first build the
 * nodes that the helpers work on.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class ToolTests : BareRuntimeTests
{
    private static CommonFunction Common => CommonFunction.Instance;

    /// <summary>
    /// 360,061 seconds are 100 hours, 1 minute and 1 second. The first format runs on to 100, the
    /// second wraps at a day (100 - 96 = 4), the third counts 6001 minutes, and the last two drop
    /// the larger units.
    /// </summary>
    [Theory]
    [InlineData(307, "00:05:07 00:05:07 05:07 05:07 7")]
    [InlineData(3725, "01:02:05 01:02:05 62:05 02:05 5")]
    [InlineData(360_061, "100:01:01 04:01:01 6001:01 01:01 1")]
    public void Timer_texts_wrap_or_run_on(int s, string expected) => Assert.Equal(
        expected,
        $"{Common.TimerDayUnits(s)} {Common.TimerUnit2(s)} {Common.SecondToMinuteUnit(s)} "
        + $"{Common.TimerUnit(s)} {Common.TimerShortUnit(s)}");

    /// <summary>
    /// Both values end in a half: 10.5 goes down to 10 and 11.5 up to 12, the even neighbour each
    /// time.
    /// </summary>
    [Theory]
    [InlineData(10.5, 10)]
    [InlineData(11.5, 12)]
    public void Stamps_round_halves_to_even_and_ignore_the_time_zone(double seconds, long stamp)
    {
        WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), null, null));
        var local = Common.UnixTimeStampToDateTime(seconds);

        // The zone is eight hours ahead and the clock reading is taken as it stands, so 10.5 gives
        // 28,800 + 10. DataTime removes the offset and returns 10,500 milliseconds.
        Assert.Equal(8 * 3600 + stamp, Common.DateTimeToUnixTimestamp(local));
        Assert.Equal(seconds * 1000, Common.DataTime(local));
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234, "1.2K")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(2_000_000_000, "2.0D")]
    public void Counts_are_shortened(int count, string text) => Assert.Equal(text, VyrNumberTool.ChangeNumber(count));

    /// <summary>
    /// The number after shejitai becomes 1 and the part after the underscore stays, so shejitai6_5
    /// gives shejitai1_5. The guitai path is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(7, "shejitai3_2", "shejitai1_2")]
    [InlineData(30, "shejitai6_5", "shejitai1_5")]
    [InlineData(31, "guitai_1", "guitai_1")]
    public void All_stands_are_pictured_as_the_first(int id, string path, string pictured) =>
        Assert.Equal(pictured, Common.GetSheJiTaiPath(new DecorationData { id = id, spritPath = path }));

    [Fact]
    public void A_point_keeps_its_place_on_the_screen_between_the_venue_and_the_UI()
    {
        GameScene.Load(new LaunchSettings());
        var camera = Node.Spawn("Venue camera").At(100, 0).Add(new Camera { OrthographicSize = 10 });
        PerGame<WorldController>.Value = new WorldController { m_Camera = camera };
        // The point lies (2, 4) from the venue camera at x = 100 and becomes (1, 2) in the UI; z
        // keeps its 7 both ways.
        var (inVenue, inUi) = (new Vector3(102, 4, 7), new Vector3(1, 2, 7));

        Assert.True(MyTools.Vector3Equals(inUi, Common.MainCameraToCamera3D(inVenue)));
        Assert.True(MyTools.Vector3Equals(inVenue, Common.Camera3DToMainCamera(inUi)));
    }

    [Fact]
    public void Asking_for_the_end_of_an_animation_starts_it()
    {
        var graph = new AnimatorGraph().State("idle", new Clip(1, loops: true)).State("fall", new Clip(1));
        var animator = Node.Spawn("Figure").Add(new Animator(graph));
        Run(2);
        // Two seconds cover the one-second idle clip twice, but a looping clip does not count as
        // ended.
        Assert.False(MyTools.isEnd(animator, "idle"));
        // This question also starts "fall", so its end is reached one second later.
        Assert.False(MyTools.isEnd(animator, "fall"));

        Run(1);

        Assert.True(MyTools.isEnd(animator, "fall"));
    }

    [Fact]
    public void A_block_of_cells_runs_column_by_column()
    {
        // A reach of 1 around (4, 4) gives 3 x 3 cells, with x in the outer loop and y in the
        // inner. A negative reach gives none.
        Assert.Equal(
            "33 34 35 43 44 45 53 54 55",
            string.Join(' ', Common.GetV3ints(new Cell(4, 4), 1).Select(cell => $"{cell.X}{cell.Y}")));
        Assert.Empty(Common.GetV3ints(default, -1));
    }

    [Fact]
    public void Table_strings_are_parsed_and_null_is_an_empty_cell()
    {
        Assert.Equal([1.5f, 2], MyTools.getFloatListByString("1.5|2"));
        Assert.Null(MyTools.getIntListByString("null"));
        Assert.Equal(new() { ["a"] = [1, 2], ["b"] = [3] }, MyTools.getDicByString("a_1_2|b_3"));
        // A single null part makes the whole result null, even though a_1 could be read.
        Assert.Null(MyTools.getDicByString("a_1|null"));
    }

    [Fact]
    public void Draws_are_distinct_unless_the_range_is_too_short()
    {
        // The upper bound is exclusive: 2 to 6 offers exactly four numbers, so each one is drawn.
        Assert.Equal([2, 3, 4, 5], MyTools.getRandoms(2, 6, 4).Order());
        // 2 to 5 offers three numbers for four draws, so the result repeats the lower bound and a
        // message is logged.
        Assert.Equal([2, 2, 2, 2], MyTools.getRandoms(2, 5, 4));
        Assert.Equal(["随机数不够"], Logged);
    }

    [Fact]
    public void Parked_battle_objects_return_in_order_unless_destroyed()
    {
        Resources.AddTemplate("Prefab/Battle/Cars/Van", () => new Node(""));
        Node Load() => MyTools.LoadBattlePrefab("Cars/Van", null);
        var (lost, first, second) = (Load(), Load(), Load());
        // One van is parked twice on purpose; it must come back once, or two callers would share
        // it.
        foreach (var van in new[] { lost, first, first, second })
        {
            MyTools.addToSleep(van.Hidden());
        }

        lost.Destroy();

        // The oldest parked van comes first and the destroyed one is passed over. The store is
        // then empty, so the next load builds a new node.
        Assert.Equal([first, second], [Load(), Load()]);
        Assert.True(first.Active);
        Assert.DoesNotContain(Load(), new[] { lost, first, second });
    }
}
