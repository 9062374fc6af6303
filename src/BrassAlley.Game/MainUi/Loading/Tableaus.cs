/*
 * Stages small 3D scenes as plain node trees, which the title page and the comic show through
 * Kit.LiveModel. Each public method places props and figures and passes them to Scene, which
 * mirrors them for the camera and gathers them under one node. Figures repeat a clip by means of
 * Rehearsal, while gunners are set to attack through their animator. Each call builds new nodes,
 * so the caller owns what it gets.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>The little scenes of the title page and the comic, staged with the game's own figures and furniture.</summary>
internal static class Tableaus
{
    private const string Godfather = "godfather";
    private const string Amber = "instructor";
    private const string Rookie = "1";
    private const string Mabel = "2";
    private const string Cowboy = "3";
    private const string Granny = "6";
    private const string Henchman = "10";
    private const string Creditor = "15";
    private const string Punk = "16";
    private const string Biker = "26";

    /// <summary>
    /// Positions are written as the viewer sees them, with x growing to the right; Scene turns them
    /// into the models' own direction.
    /// </summary>
    public static Node Title() => Scene(
        Prop("gudingba_2").At(2.05f, 0, -1.6f).Turned(y: -20).Scaled(1.05f),
        Prop("xiaofeigui_5").At(-1.95f, 0, -1.6f).Turned(y: 20).Scaled(0.85f),
        Gunner(Cowboy, gun: 3).At(1.35f, 0, -0.2f).Turned(y: 58),
        Gunner(Granny, gun: 11).At(-1.3f, 0, -0.2f).Turned(y: -52),
        Figure(Godfather).At(0, 0, 0.9f).Scaled(1.2f));

    public static Node GloryDays() => Scene(
        Prop("shejitai1_5").At(0, 0, -1.4f),
        Figure(Mabel, "cheer_yinbei").At(1.35f, 0, 0.2f).Turned(y: -20),
        Figure(Punk, "cheer_tongbei").At(0.15f, 0, 0.5f),
        Figure(Godfather, "cheer_jinbei").At(-1.1f, 0, 0.4f).Turned(y: -15));

    public static Node Bailiffs() => Scene(
        Prop("xiaofeigui_1").At(-0.2f, 0, -1.2f).Turned(y: 20),
        Figure(Biker).At(-0.15f, 0, -0.3f).Turned(y: -20),
        Figure(Henchman, "frighten").At(-1.35f, 0, 0.4f).Turned(y: 35),
        Figure(Creditor).At(1.05f, 0, 0.6f).Turned(y: -15));

    /// <summary>
    /// The comic shows a height of 3 around y = 1.1, roughly -0.4 to 2.6. Enlarged and lowered to
    /// -1.25, the figure has its feet below the picture and reads as a close-up.
    /// </summary>
    public static Node TheOffer() => Scene(
        Prop("penzai_4").At(1.3f, 0, -0.8f).Scaled(1.4f),
        Figure(Godfather, "hello").At(-0.3f, -1.25f, 1).Turned(y: -18).Scaled(1.75f));

    public static Node FirstDay() => Scene(
        Prop("gudingba_1").At(-1.55f, 0, -0.9f).Turned(y: 35),
        Gunner(Rookie, gun: 1).At(-0.1f, 0, 0).Turned(y: -75),
        Figure(Amber, "cheer_tongbei").At(1.15f, 0, 0.6f).Turned(y: 12));

    // The camera looks at the models' fronts, so their x would run from right to left.
    private static Node Scene(params Node[] parts)
    {
        foreach (var part in parts)
        {
            // Mirrors the part in place: x 2.05 with a turn of -20 becomes x -2.05 with a turn of
            // 20. Flipping the angles is right for turns about y, the only ones used here; a tilt
            // about x would have to keep its sign.
            part.LocalPosition *= new Vector3(-1, 1, 1);
            part.LocalEulerAngles *= -1;
        }

        return new Node("tableau").With(parts);
    }

    private static Node Prop(string name) => Build("Model/Site/" + name);

    private static Node Figure(string id, string clip = FigureGraphs.Idle) => Portraits.Figure(id).Plus(new Rehearsal(clip));

    private static Node Gunner(string id, int gun)
    {
        // The gun must be an id in MenuConfig, and the figure must have the right-hand bone:
        // neither is checked.
        var row = ConfigManager.Get<MenuConfig>().infos.ById(gun)!;
        var figure = Portraits.Figure(id);
        figure.Find(Bones.RightHandPath)!.With(Build("Prefab/Gun/" + ResourceStore.NameOf(row.IconPath)));
        var animator = figure.Require<Animator>();
        // The number goes in before the trigger, so that the attack is already chosen when the
        // trigger fires. No Rehearsal is added, as it would fade the figure back to its clip.
        animator.SetInt("Attack", row.gunAction);
        animator.SetTrigger("isAttack");
        return figure;
    }

    /// <summary>
    /// A prefab that cannot be loaded becomes an empty node named after its path, so the scene is
    /// still built, only without that piece.
    /// </summary>
    private static Node Build(string path) => Assets.Inst.LoadPrefab(path)?.Build() ?? new Node(path);

    /// <summary>Plays a clip again whenever it has ended.</summary>
    private sealed class Rehearsal(string clip) : Component
    {
        private const float BlendSeconds = 0.2f;

        protected override void Update()
        {
            var animator = Node.Require<Animator>();
            // Goes by the animator's state, not by time: once "hello" has given way to another
            // state, the next update fades back to it.
            if (animator.State != clip)
            {
                animator.CrossFade(clip, BlendSeconds);
            }
        }
    }
}
