/*
 * Supplies the models of the fight's large props and the animation graphs that bring the vehicles
 * in and take the helicopter away. ShootingTemplates hands the model methods to ModelView.Of, puts
 * each vehicle under a node named Body and gives its graph to an Animator above that node. The
 * clips move Body as an offset from its resting place, so zeros mean the spot where the template
 * put it. A key begins with its time as a share of the clip, from 0 to 1, followed by x, y and z.
 */
using Plane = BrassAlley.Game.Minigames.Plane;

using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The raiders' car and helicopter, and the player's revolver.</summary>
public static class ShootingProps
{
    /// <summary>The part of the car and of the helicopter that their clips move.</summary>
    public const string Body = "body";

    public const float CarArriveSeconds = 1.6f;
    /// <summary>
    /// Equals mStartTurnSec plus mTurnSpendSec of the Plane in ShootingTemplates: 1.6 + 1.4 = 3.
    /// </summary>
    public const float HelicopterArriveSeconds = 3;

    /// <summary>
    /// The car comes from 18 to the left, overshoots by 0.4 at 0.8 * 1.6 = 1.28 seconds and rolls
    /// back. StoppedEvent is set at share 1, where both the move and the tilt have come back to
    /// zero.
    /// </summary>
    public static AnimatorGraph CarGraph { get; } = new AnimatorGraph()
        .State(CarAnim.ArriveState, new Clip(CarArriveSeconds)
            .Move(Body, (0, -18, 0, 0), (0.8f, 0.4f, 0, 0, Ease.OutCubic), (1, 0, 0, 0))
            .Turn(Body, (0, 0, 0, 0), (0.8f, 0, 0, -3), (0.9f, 0, 0, 1.5f), (1, 0, 0, 0))
            .Event(1, CarAnim.StoppedEvent));

    /// <summary>
    /// Arriving ends and leaving begins at zero offset and zero turn, so the change from one to the
    /// other makes no jump.
    /// </summary>
    public static AnimatorGraph HelicopterGraph { get; } = new AnimatorGraph()
        .State(Plane.ArriveAnim, new Clip(HelicopterArriveSeconds)
            .Move(Body, (0, 14, 9, -14), (0.85f, 0, 0.4f, 0, Ease.OutCubic), (1, 0, 0, 0))
            .Turn(Body, (0, 0, -40, 12), (0.7f, 0, -10, 4), (1, 0, 0, 0)))
        .State(Plane.LeaveAnim, new Clip(2.5f)
            .Move(Body, (0, 0, 0, 0), (0.3f, 0, 1, 0), (1, -22, 12, -24, Ease.InQuad))
            .Turn(Body, (0, 0, 0, 0), (0.4f, 0, 20, -8), (1, 0, 40, -14)));

    /// <summary>A boxy saloon, broadside on, that stops across the road.</summary>
    public static Model Car() => new Model()
        .Box((3.8f, 0.8f, 1.7f), (0, 0.75f, 0), Wine, bevel: 0.12f)
        .Box((2.1f, 0.65f, 1.55f), (-0.2f, 1.45f, 0), Wine.Darker(0.15f), bevel: 0.1f, taper: 0.85f)
        .Box((1.9f, 0.45f, 0.05f), (-0.2f, 1.45f, 0.79f), Dyes.Sky, finish: Finish.Plain)
        .Box((0.05f, 0.3f, 1.2f), (1.91f, 0.85f, 0), DuskStreet.Window, finish: Finish.Glowing)
        .Box((3.9f, 0.12f, 1.75f), (0, 0.45f, 0), Silver)
        .Repeat(2, (wheels, i) => wheels
            .Cylinder(0.38f, 0.25f, (-1.2f + i * 2.4f, 0.38f, 0.8f), Ink, turn: (90, 0, 0))
            .Cylinder(0.18f, 0.27f, (-1.2f + i * 2.4f, 0.38f, 0.8f), Silver, turn: (90, 0, 0)));

    public static Model Helicopter() => new Model()
        .Egg((3.6f, 2.0f, 2.0f), (0, 0, 0), Navy)
        .Box((1.4f, 1.3f, 0.06f), (0.2f, 0, 0.98f), Ink, finish: Finish.Plain)
        .Egg((1.2f, 1.1f, 1.5f), (-1.5f, 0.2f, 0), Dyes.Sky, finish: Finish.Plain)
        .Rod((1.4f, 0.2f, 0), (4.2f, 0.5f, 0), 0.22f, Navy)
        .Box((0.9f, 0.9f, 0.1f), (4.2f, 0.8f, 0), Gold)
        .Rod((-1, -1.1f, 0.8f), (1.4f, -1.1f, 0.8f), 0.07f, Steel)
        .Rod((-1, -1.1f, -0.8f), (1.4f, -1.1f, -0.8f), 0.07f, Steel)
        .Box((0.2f, 0.4f, 0.06f), (0, 1.1f, 0), Steel);

    /// <summary>
    /// A model apart from the fuselage, so that it can spin by itself. The blades cross at the
    /// origin, the point it turns about.
    /// </summary>
    public static Model Rotor() => new Model()
        .Box((6.4f, 0.06f, 0.3f), (0, 0, 0), Ink.Lighter(0.2f), finish: Finish.Plain)
        .Box((0.3f, 0.06f, 6.4f), (0, 0, 0), Ink.Lighter(0.2f), finish: Finish.Plain)
        .Cylinder(0.2f, 0.2f, (0, 0, 0), Steel);

    /// <summary>The player's own revolver, pointing along +z: brass, walnut and a fat cylinder.</summary>
    public static Model Revolver() => new Model()
        .Box((0.16f, 0.42f, 0.22f), (0, -0.24f, -0.2f), Wood, bevel: 0.05f, turn: (-18, 0, 0))
        .Box((0.12f, 0.18f, 0.5f), (0, 0.03f, 0.02f), Gold, bevel: 0.03f)
        .Cylinder(0.13f, 0.24f, (0, 0.02f, 0.08f), Steel, turn: (90, 0, 0), sides: 6)
        .Cylinder(0.045f, 0.6f, (0, 0.07f, 0.52f), Steel.Lighter(0.2f), turn: (90, 0, 0))
        .Box((0.03f, 0.05f, 0.05f), (0, 0.14f, 0.78f), Gold)
        .Box((0.04f, 0.08f, 0.12f), (0, -0.1f, 0.02f), Ink, finish: Finish.Plain);
}
