/*
 * Exercises the debug console in a started game, by taps and typing, through game.Console, and by
 * calling LogHelper.Execute directly. Execute returns null when a line has run and something else
 * when it is refused. The effects are read from the game's own singletons, which belong to the
 * running game, so a game is started for each test and disposed after it.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class ConsoleTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(new DriveSetup { Settings = new LaunchSettings { Debug = true } });

    /// <summary>
    /// The field initializer has started the game before this body runs, so the singletons used
    /// here exist.
    /// </summary>
    public ConsoleTests()
    {
        GuideModel.Instance.MarkAllDone();
        Global.Controller<MainUIController>().OpenWindow();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_command_can_be_clicked_or_typed()
    {
        var money = Player.Instance.Money;
        game.Tap("openConsole").Tap("commandLine").Type("fps").Press(Key.Enter).Wait(1);
        Assert.Equal("60 FPS", game.TextOf("frameRate"));

        // Nothing is typed here: tapping the command supplies its amount of 100000 as well.
        game.Tap("添加金币").Tap("runCommand");
        Assert.Equal(money + 100000, Player.Instance.Money);
        Assert.Contains("添加金币100000", game.TextOf("output"));
    }

    [Fact]
    public void Every_command_runs_with_its_example() =>
        Assert.All(LogHelper.Commands, command => Assert.Null(LogHelper.Execute($"{command.Name} {command.Example}")));

    /// <summary>
    /// The cases are an empty line, an unknown name, a missing argument, one that is no number, one
    /// too many, and a word that the command does not take.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("nonsense")]
    [InlineData("添加金币")]
    [InlineData("添加金币 lots")]
    [InlineData("添加金币 1 2")]
    [InlineData("SDK maybe")]
    public void A_bad_line_is_refused(string line) => Assert.NotNull(LogHelper.Execute(line));

    [Fact]
    public void Everything_can_be_unlocked_at_once()
    {
        // With -1 the commands act on the whole set instead of a single id.
        game.Console("解锁N -1").Console("解锁Q -1").Console("解锁F -1");

        Assert.Empty(MapManager.Instance.rolesController.customerSaver.LockedCustomers);
        Assert.Equal(ConfigManager.Get<MenuConfig>().infos.Count, Player.Instance.menuDatas.Count);
        Assert.Equal(29, MapManager.Instance.mapData.FurnitureDataDic.Count);
        Assert.True(Player.Instance.HasOpenGarden);
    }

    [Fact]
    public void An_appointment_can_be_forced_once_its_customer_is_unlocked()
    {
        var row = ConfigManager.Get<CustomerConfig>().GetInfoByID(50)!;
        // The trigger's id has to match the ScheduleData added below, since the appointment is
        // found by it.
        row.scheduleTrigger = new LikeabilityTrigger { id = 900, value = 50 };
        ConfigManager.Get<ScheduleConfig>().schedules.Add(new ScheduleData { id = 900 });
        var (roles, schedules) = (MapManager.Instance.rolesController, ScheduleUIModel.Instance.scheduleSaver.schedules);
        game.Console($"日程 {row.id}");
        // The customer is still locked, so the command adds nothing; the same line works after
        // AddUnlockedList.
        Assert.Empty(schedules);

        roles.customerSaver.AddUnlockedList(row.id, CustomerState.None);
        game.Console($"日程 {row.id}");

        Assert.Equal(900, Assert.Single(schedules).id);
        var customer = roles.GetCustomerProperty(row.id)!;
        // The likeability moves to half of the row's likeAbility, in keeping with the trigger's
        // value of 50 as a percentage.
        Assert.Equal((CustomerState.NewSchedule, row.likeAbility / 2f), (customer.custState, customer.curLikeAbility));
    }

    [Fact]
    public void Deleted_saves_are_not_written_again_on_the_way_out()
    {
        // The command also ends the game, and closing is when pending data is written, so the
        // saves could come back here.
        game.Pause().Console("清除数据");

        Assert.False(game.IsRunning);
        // The preferences file is the only one allowed to remain.
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), file => Path.GetFileName(file) != Preferences.FileName);
    }
}
