namespace BrassAlley.Game.Minigames;

// Pending: the dojo's map of tasks.
public sealed class DaoChangMapController()
    : BaseController<BaseView, DaoChangMapModel>("DaoChangMapView", "Prefab/UI/BoxingUI/DaoChangMapUI");
