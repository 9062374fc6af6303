/*
 * Shows the three best places as a live model inside the contest panel. Build draws the steps,
 * hangs an empty node over each, and returns the component; GetNpcModelById then fills one place
 * at a time with a figure, its cup and its cheer. The list of animators lets Cheer play all the
 * figures together, both when one is added and when the podium is enabled. Clear has to run before
 * another result is shown, as adding a figure doesn't remove the one already there.
 */
namespace BrassAlley.Game.Panels;

/// <summary>Three steps with cheering figures on them, shown live in the panel.</summary>
public sealed class Podium : Component
{
    public const int Places = 3;

    private const float StepWidth = 1.6f;
    private const float ViewHeight = 4.5f;

    // The camera looks at the models' fronts, so +x is on the left.
    private static readonly (float X, float Height)[] Steps = [(0, 0.85f), (StepWidth, 0.6f), (-StepWidth, 0.42f)];

    /// <summary>
    /// The index is the place. These nodes outlive Clear, which destroys just their children.
    /// </summary>
    private readonly Node[] rolesModesNodes = [.. Steps.Select(step => new Node("place").At(step.X, step.Height))];
    /// <summary>
    /// Emptied together with the figures, or Cheer would play animators that are gone.
    /// </summary>
    private readonly List<(Animator Animator, string State)> anis = [];
    private readonly Node playerTag = Kit.Tag("Text_ContestYou", Palette.Red).Hidden();

    public IEnumerable<Animator> Figures => anis.Select(figure => figure.Animator);

    public static Podium Build(float width, float height)
    {
        var podium = new Podium();
        var stage = ModelView.Of("podium", "contest/podium", Blocks).With(podium.rolesModesNodes);
        return Kit.LiveModel(stage, width, height, lookAt: new(0, 1.72f, 0), ViewHeight, pitch: 9, yaw: 0)
            .With(podium.playerTag).Node.Add(podium);
    }

    /// <summary>Puts a figure with its cup on a place, from 0 for the winner.</summary>
    public void GetNpcModelById(int rank, int roleID)
    {
        // A rank outside 0 to 2 has no step and throws.
        var (figure, cup) = (Portraits.Figure($"{roleID}"), Trophies.ByPlace[rank]);
        figure.SetParent(rolesModesNodes[rank]);
        Assets.Inst.LoadPrefabClone(cup.ModelPath, figure.Find(Bones.RightHandPath));
        anis.Add((figure.Require<Animator>(), cup.Cheer));
        Cheer();
        if (roleID == HotelSelectionModel.PlayerFigure)
        {
            // Converts model units to panel units: ViewHeight spans the panel's height, so at 680
            // high a unit is about 151. The second place, at x 1.6, puts the tag at about -242;
            // the sign turns because the camera sees +x on the left.
            playerTag.Pinned(Anchor.Bottom, -Steps[rank].X * Node.Rect.Size.Y / ViewHeight, 22).Active = true;
        }
    }

    public void Clear()
    {
        anis.Clear();
        playerTag.Active = false;
        Array.ForEach(rolesModesNodes, place => place.DestroyChildren());
    }

    protected override void Enable() => Cheer();

    /// <summary>
    /// Each step is a body with a metal cap whose top lies exactly at the step's height, where the
    /// place node stands.
    /// </summary>
    private static Model Blocks() => new Model().Shadow(6, 2.2f, squareness: 0.8f).Repeat(Places, (model, place) =>
    {
        var ((x, height), metal) = (Steps[place], Trophies.ByPlace[place].Metal);
        // The steps get 3, 2 and 1 stars, centred on x: three lie at -0.38, 0 and 0.38, two at
        // -0.19 and 0.19. Their depth of 0.62 sets them just in front of the body's face at 0.6.
        return model
            .Box((StepWidth - 0.06f, height - 0.1f, 1.2f), (x, (height - 0.1f) / 2, 0), Palette.Navy.Lighter(0.15f), bevel: 0.03f)
            .Box((StepWidth, 0.12f, 1.3f), (x, height - 0.06f, 0), metal, bevel: 0.03f)
            .Repeat(Places - place, (front, star) => front.Star(
                0.15f, 0.04f, (x + (star - (Places - place - 1) / 2f) * 0.38f, (height - 0.14f) / 2, 0.62f), metal, finish: Finish.Glowing));
    });

    private void Cheer() => anis.ForEach(figure => figure.Animator.Play(figure.State));
}
