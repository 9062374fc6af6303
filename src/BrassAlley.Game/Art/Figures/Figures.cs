namespace BrassAlley.Game.Art;

/// <summary>The templates of the cast, and the graph that the henchman swaps in.</summary>
public static class Figures
{
    public const string Folder = "Model/Role/Npc/";
    public const string HenchmanGraphPath = "Model/Role/10_FpsTriger";

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        store.Add(HenchmanGraphPath, () => FigureGraphs.Henchman);
        foreach (var (id, look) in Cast.Looks)
        {
            store.AddTemplate(
                Folder + id, () => Rig.Build(id, look).Plus(new Animator(FigureGraphs.Venue)).Plus(new GunContorller()));
        }
    }
}
