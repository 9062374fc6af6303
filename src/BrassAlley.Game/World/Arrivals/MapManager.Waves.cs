namespace BrassAlley.Game.World;

// When customers come.
public sealed partial class MapManager
{
    private const int MostWaitingBeforeComplaint = 3;

    private static readonly IntRange ComplaintDelay = new(10, 20);

    /// <summary>When the one complaining visitor is due; null once they have come.</summary>
    private List<double>? unLockRoleTime = [];

    private static long WallSeconds => CommonFunction.Instance.DateTimeToUnixTimestamp(Clock.Now);

    /// <summary>Adds the seconds at which a wave's customers come: evenly spread over its period, give or take one.</summary>
    public static void CreatRoleRandomTime(int num, int time, List<int> timeList)
    {
        // With less than a second each, there would not be enough different seconds to draw.
        time = Math.Max(time, num);
        var step = num > 0 ? time / num : 0;
        for (var k = 1; num > 0;)
        {
            var offset = k * step + Dice.Range(-1, 2);
            if (timeList.Count >= time - 1)
            {
                num--;
            }

            if (!timeList.Contains(offset))
            {
                timeList.Add(Math.Min(offset, time));
                (k, num) = (k + 1, num - 1);
            }
        }

        timeList.Sort();
    }

    /// <summary>The seconds that the storefront takes off a wave of so many customers.</summary>
    public static int GetStorefrontTime(int num, DisseminateUIController controller) =>
        (int)((controller.GetShopValueByLevel(controller.GetShopLevel())?.time ?? 0) * num);

    /// <summary>The arrival routine, which runs from the building of the venue to the end of the game.</summary>
    public IEnumerator<Wait> IECreatRole()
    {
        var wave = ConfigManager.Get<GameInfoConfig>().waveNumberSettings[0];
        var lastTime = WallSeconds;
        List<int> timeList = [];
        CreatRoleRandomTime(wave.peopleNum, PeriodOf(wave), timeList);
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!Player.Instance.guideFinish)
            {
                Arrive();
                continue;
            }

            var elapsed = (int)(WallSeconds - lastTime);
            if (timeList.Remove(elapsed))
            {
                Arrive();
            }

            // A clock that was put back starts the period again, or nobody would come until it caught up.
            if (PeriodOf(wave) is var period && (elapsed >= period || elapsed < 0))
            {
                timeList.Clear();
                CreatRoleRandomTime(wave.peopleNum, period, timeList);
                Log.Info(FormattableString.Invariant($"缩短进店时间{ShortenedByClerks(wave)}"));
                lastTime = WallSeconds;
            }

            CreatUnLockRole(WallSeconds);
        }
    }

    private static float ShortenedByClerks(WaveNumberSetting wave) => (1 - ClerkBonus.Of(EClerkSouvenirsType.缩短进店时间)) * wave.time;

    private static int PeriodOf(WaveNumberSetting wave) => Math.Max(
        wave.peopleNum,
        (int)ShortenedByClerks(wave) - GetStorefrontTime(wave.peopleNum, Global.Controller<DisseminateUIController>()));

    // One arrival that fails must not end the routine, and with it the venue's trade.
    private void Arrive()
    {
        try
        {
            RandomNpcCreat();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Sends in a locked customer to complain. It is switched off: it acts only in the tutorial, which never calls it.</summary>
    private void CreatUnLockRole(double now)
    {
        if (unLockRoleTime is null || Player.Instance.guideFinish)
        {
            return;
        }

        if (unLockRoleTime.Count == 0)
        {
            unLockRoleTime.Add(now + Dice.Range(ComplaintDelay.x, ComplaintDelay.y));
        }

        if (now >= unLockRoleTime[0] && Waiting.Count <= MostWaitingBeforeComplaint
            && rolesController.customerSaver.MakeComplaints() is { } visitor)
        {
            Log.Info($"生成未解锁客人==>{visitor.Id}");
            rolesController.AddCreatId(visitor.Id);
            (rolesController.makeComplaintsNpc, unLockRoleTime) = (visitor, null);
            CreatRole();
        }
    }
}
