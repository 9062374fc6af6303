namespace BrassAlley.Game.Minigames;

// Pending: the clerks' training.
public sealed class DCFitnessController() : BaseController("DCFitnessView", "Prefab/UI/DCFitnessUI/DCFitnessUI")
{
    public void Init()
    {
    }
}
