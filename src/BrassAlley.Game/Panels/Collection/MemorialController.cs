namespace BrassAlley.Game.Panels;

// Pending: the collection of medals and props.
public sealed class MemorialController()
    : BaseController<BaseView, MemorialModel>("MemorialView", "Prefab/UI/MemorialUI/MemorialView");
