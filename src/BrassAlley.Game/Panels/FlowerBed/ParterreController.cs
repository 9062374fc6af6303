namespace BrassAlley.Game.Panels;

// Pending: the flower bed.
public sealed class ParterreController() : BaseController("ParterreView", "Prefab/UI/ParterreViewUI/ParterreUI")
{
    public static ParterreController Instance => Global.Controller<ParterreController>();

    public void SelectedParterreUpdate()
    {
    }

    public void GetoutLineParterreMoney()
    {
    }
}
