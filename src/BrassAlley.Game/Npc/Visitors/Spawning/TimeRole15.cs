namespace BrassAlley.Game.Npc;

/// <summary>The creditor's timetable: once a day, from the time the player has played for a while until the debt is paid.</summary>
public sealed class TimeRole15() : TimeRoleBase(VisitorIds.Creditor)
{
    private const int CountedMinutes = 11;

    public override void CheckAppearRole()
    {
        // The field counts minutes, whatever its name says.
        if (Left > 0 && !Player.Instance.IsCompleteDebt && Player.Instance.continueOnlineTimeSec >= CountedMinutes)
        {
            Appear(UmManagement.Event_DebtShowNum, "创建15");
        }
    }
}
