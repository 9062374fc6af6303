namespace BrassAlley.Game.Staff;

// Sweepers and bouncers have a number of uses, and then rest (a "single CD", a cool-down of their own).
public sealed partial class ClerkControl
{
    /// <summary>The uses left of a clerk who rests, or who never needs to.</summary>
    private const int Resting = -1;

    private static readonly EClerkSouvenirsType[] arrSingleCDType = [EClerkSouvenirsType.自动收拾垃圾, EClerkSouvenirsType.驱逐捣乱的客人];

    /// <summary>The event that reports one use of the ability of a type.</summary>
    public static string UseEvent(EClerkSouvenirsType type) => $"{EGameEvent.ClerkePowerCountChange}{type}";

    public static bool IsSingleCDType(EClerkSouvenirsType type) => arrSingleCDType.Contains(type);

    public bool IsSingleCDType(int id) => GetClerkByID(id) is { } row && IsSingleCDType(row.effectType);

    /// <summary>The uses that a fresh sweeper or bouncer has.</summary>
    public int GetClerkPowerCount(int id) => (int)Row(id).ValueAt(ClerkItemData.Uses, LevelOf(id));

    /// <summary>The uses left, or -1 during a rest.</summary>
    public int GetClerkPowerActualCount(int id) => Roles.customerSaver.GetClerkPowerCount(id);

    public int GetClerkRestTime(int id) => (int)Row(id).ValueAt(ClerkItemData.RestSeconds, LevelOf(id));

    public bool IsHaveClerkPowerRestCD(int id) => IsRunning(RestTimer(id));

    public bool IsClerkWorkState(int id) => model.JudgeClerkOnStage(id) && !IsHaveClerkPowerRestCD(id);

    public int RestSecondsLeft(int id) => SecondsLeft(RestTimer(id));

    public void ReduceClerkWorkRestCD(int id, int seconds) => timeMgr.UpdateTimerEndTime(RestTimer(id), -seconds);

    private static string RestTimer(int id) => $"{ShopClerkUIModel.clerkPowerRestCD}{id}";

    private bool IsSpent(int id) => IsSingleCDType(id) && GetClerkPowerActualCount(id) <= 0;

    /// <summary>Launches the effect of a clerk who has just been placed, unless a rest is still going on.</summary>
    private void LunchClerkPower(int id)
    {
        if (IsSpent(id) && !IsHaveClerkPowerRestCD(id))
        {
            EndRest(id);
        }
        else
        {
            ReportState(id);
        }
    }

    private void UseAbility(EClerkSouvenirsType type)
    {
        if (GetOnStageCommonPowerArrID(type) is not [var id, ..])
        {
            Log.Error($"该跟班没有上场。但使用了跟班能力id：-1,能力为{type}");
        }
        else if (GetClerkPowerActualCount(id) is > 1 and var uses)
        {
            Roles.UpdateClerkPowerCount(id, uses - 1);
        }
        else if (GetClerkPowerActualCount(id) is 1 or Resting)
        {
            Roles.UpdateClerkPowerCount(id, Resting);
            SignleCDRest(id);
        }
    }

    /// <summary>Starts a rest, or takes up the saved one.</summary>
    private void SignleCDRest(int id)
    {
        StartTimer(RestTimer(id), GetClerkRestTime(id), () => EndRest(id));
        ReportState(id);
    }

    private void EndRest(int id)
    {
        timeMgr.RemoveTimer(RestTimer(id));
        Roles.UpdateClerkPowerCount(id, GetClerkPowerCount(id));
        ReportState(id);
    }

    private void ReportState(int id)
    {
        Recount();
        if (model.JudgeClerkOnStage(id))
        {
            Announce(IsClerkWorkState(id) ? EGameEvent.ClerkIsWork : EGameEvent.CLerkIsRest, id);
        }
    }

    private void ClerkWorkRestCDInit()
    {
        foreach (var id in owned.Where(IsSpent))
        {
            var restWasLost = !timeMgr.JudgeIsHavingTimeAction(RestTimer(id));
            if (IsHaveClerkPowerRestCD(id) || (restWasLost && model.JudgeClerkOnStage(id)))
            {
                SignleCDRest(id);
            }
            else
            {
                EndRest(id);
            }
        }
    }
}
