namespace BrassAlley.Game.Panels;

// Pending: the godfather's chain of tasks.
public sealed class GodfatherController() : BaseController("GodfatherView", "Prefab/UI/Godfather/GodfatherView")
{
    public void Init()
    {
    }
}
