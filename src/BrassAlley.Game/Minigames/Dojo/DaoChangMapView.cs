namespace BrassAlley.Game.Minigames;

// Pending: the dojo's map of tasks.
public sealed class DaoChangMapView : BaseView
{
    public static DaoChangMapView? Instance => Global.GetController<DaoChangMapController>()?.View;
}
