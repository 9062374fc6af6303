namespace BrassAlley.Game.Npc;

public sealed class NpcDramaticModel : BaseModel
{
    public static NpcDramaticModel Instance => Global.Controller<NpcDramaticControl>().Model;

    /// <summary>The visitor who is being introduced.</summary>
    public int NpcID { get; set; } = VisitorIds.Solicitor;
}
