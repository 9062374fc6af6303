namespace BrassAlley.Game.Panels;

// Pending: the collection's data.
public sealed class MemorialModel : BaseModel
{
    public static MemorialModel Instance => Global.Controller<MemorialController>().Model;

    /// <summary>The badges of the medals and of the props.</summary>
    public List<bool> IsRed_Dot { get; } = [false, false];

    public void InitRed_Dot()
    {
    }
}
