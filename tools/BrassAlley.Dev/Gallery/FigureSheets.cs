/*
 * Supplies the sprites for the figure contact sheets: the cast from front, back and in full, each
 * clip at several moments, and the attack clips from several sides. Each sprite carries a function
 * that builds its figure, so the queries only describe pictures. Figure loads and builds a
 * character, Playing adds a pose and a held prop, and InVenue sets the camera angle and focus.
 */
namespace BrassAlley.Dev;

/// <summary>Contact sheets of the cast as the venue shows it, and of every clip.</summary>
internal static class FigureSheets
{
    private const float VenuePitch = 42;
    private const int PosesPerClip = 6;

    /// <summary>
    /// The label carries the triangle count beside the id, so heavy models can be picked out on the
    /// sheet.
    /// </summary>
    [GallerySheet("figures-front")]
    public static IEnumerable<Sprite> Fronts() =>
        Cast.Looks.Keys.Select(id => InVenue($"{id}: {FigureChecks.Triangles(id)}", yaw: -20, () => Figure(id)));

    [GallerySheet("figures-back")]
    public static IEnumerable<Sprite> Backs() => Cast.Looks.Keys.Select(id => InVenue(id, yaw: 155, () => Figure(id)));

    [GallerySheet("figures-full")]
    public static IEnumerable<Sprite> FullLengths() => Cast.Looks.Keys.Select(id => FigurePictures.FullLength(id));

    /// <summary>
    /// The six moments are (i + 0.4) / 6, from about 0.07 to 0.9, so a clip's exact start and end
    /// are left out.
    /// </summary>
    [GallerySheet("figures-clips")]
    public static IEnumerable<Sprite> Clips() =>
        from graph in new[] { FigureGraphs.Venue, FigureGraphs.Henchman }
        from state in graph.States.Keys
        from moment in Enumerable.Range(0, PosesPerClip).Select(i => (i + 0.4f) / PosesPerClip)
        select InVenue(state, yaw: -36, () => Playing(graph, state, moment));

    /// <summary>
    /// Turns the opening pose in steps of 32 degrees, from 90 to 250, to show the weapon from
    /// several sides.
    /// </summary>
    [GallerySheet("figures-shooting")]
    public static IEnumerable<Sprite> Shooters() =>
        from state in FigureGraphs.Venue.States.Keys
        where state.StartsWith("attack", StringComparison.Ordinal)
        from yaw in Enumerable.Range(0, PosesPerClip).Select(i => 90 + 32 * i)
        select InVenue(state, yaw, () => Playing(FigureGraphs.Venue, state, 0));

    private static Node Figure(string id) => Runtime.Current.Resources.Load<Template>(Figures.Folder + id)!.Build();

    private static Node Playing(AnimatorGraph graph, string state, float moment)
    {
        var figure = Figure(graph == FigureGraphs.Henchman ? "10" : "1");
        var animator = figure.Require<Animator>();
        // The graph is set before Play, because the state name is looked up in it.
        animator.Graph = graph;
        animator.Play(state, moment);
        var held = state switch
        {
            "attack_shouQiang" => "Prefab/Gun/3",
            "attack_changqiang_3" => "Prefab/Gun/6",
            "attack_changqiang_4" => "Prefab/Gun/8",
            "attack_changQiang" or "attack_changQiang_1" => "Prefab/Gun/1",
            "money" => "Prefab/Gun/R_MoneyGun",
            "sweep" => "Model/saoba/saoba",
            _ => "",
        };
        // If no template loads, nothing is attached and the figure keeps an empty hand.
        Runtime.Current.Resources.Load<Template>(held)?.Instantiate(figure.Find(Bones.RightHandPath));
        return figure;
    }

    // The outline is as thick against the figure as it is in the venue.
    private static ModelSprite InVenue(string name, float yaw, Func<Node> build) =>
        new(name, new Vector2(256), build) { Pitch = VenuePitch, Yaw = yaw, Focus = (new Vector3(0, 1.1f, 0), 2.5f) };
}
