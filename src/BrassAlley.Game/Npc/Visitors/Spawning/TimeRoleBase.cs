namespace BrassAlley.Game.Npc;

/// <summary>A visitor who comes by a timetable, a set number of times a day.</summary>
public abstract class TimeRoleBase(int id)
{
    protected int Id { get; } = id;

    /// <summary>The appearances that are left today.</summary>
    protected int Left => Player.Instance.GetRoleOutNum(Id);

    public abstract void CheckAppearRole();

    protected void Appear(string usageEvent, string logLine)
    {
        UmManager.Instance.Event(usageEvent);
        MapManager.Instance.CreatFunRole(Id);
        Log.Info(logLine);
        Player.Instance.SetRoleOutNum(Id, Left - 1);
        Player.Instance.SavePlayerData();
    }
}
