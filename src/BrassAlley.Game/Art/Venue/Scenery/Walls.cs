/*
 * Supplies the walls that the rooms and the street front are made of. The extension methods work
 * out where a wall stands from a zone or two points, and Put in place a face that Panelled or
 * Brickwork builds about its own middle, with the front at z = 0. Brickwork draws only the bricks;
 * whoever uses it must first set a darker surface behind, which then shows as mortar.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;
using static BrassAlley.Game.World.FloorPlan;

namespace BrassAlley.Game.Art;

/// <summary>The building's shell: tall panelled walls at the back, and low ones in front that hide nobody.</summary>
internal static class Walls
{
    /// <summary>
    /// Rooms sets its roofs, skylights and gable at this height, so they follow a change here.
    /// </summary>
    public const float Height = 3.5f;
    /// <summary>
    /// Without the coping, which adds 0.1; whatever stands on a low wall goes at LowHeight + 0.1.
    /// </summary>
    public const float LowHeight = 0.5f;
    public const float Thickness = 0.3f;

    private const float DadoHeight = 1.05f;
    /// <summary>
    /// Only whole courses are laid: 3.5 takes 14 and 0.5 takes 2, but a pier of 0.8 takes 3 and
    /// keeps a dark strip of 0.05 under its cap.
    /// </summary>
    private const float CourseHeight = 0.25f;

    /// <summary>A back wall along the far side of a room.</summary>
    public static Model BackWall(this Model model, Zone room, Color paper) =>
        model.Put(Panelled(room.Width, paper), (room.Middle.X, room.Back));

    /// <summary>The wall on a room's left, from a depth to its back.</summary>
    public static Model SideWall(this Model model, Zone room, float from, Color paper) =>
        model.Put(Panelled(room.Back - from, paper), (room.Left, (from + room.Back) / 2), yaw: Groundwork.Gardenwards);

    /// <summary>A knee-high brick wall between two points that share an x or a y.</summary>
    public static Model LowWall(this Model model, Spot from, Spot to)
    {
        // Two points in line make a zone without width or depth, and growing it by half the
        // thickness gives it both. It also lengthens the wall by 0.15 at each end.
        var zone = new Zone(from.X, to.X, from.Y, to.Y).Grown(Thickness / 2);
        // Only one side gets bricks: the street side of a wall along x, the garden side of one
        // along y.
        var (face, yaw) = zone.Width > zone.Depth
            ? (new Spot(zone.Middle.X, zone.Front), Outwards)
            : (new Spot(zone.Right, zone.Middle.Y), Groundwork.Gardenwards);
        return model
            .Slab(zone, LowHeight, Brick.Darker(0.3f))
            .Put(Brickwork(MathF.Max(zone.Width, zone.Depth), LowHeight), face, yaw: yaw)
            .Slab(zone.Grown(0.05f), 0.1f, Stone, on: LowHeight);
    }

    /// <summary>Bricks to lay on a darker wall, which shows between them as the mortar.</summary>
    public static Model Brickwork(float length, float height)
    {
        const float joint = 0.04f;
        // At least one brick, as a pier's 0.48 would otherwise round down to none. The bricks are
        // then stretched to fit: 3.3 takes 5 of 0.66.
        var (face, count) = (new Model(), Math.Max(1, (int)(length / 0.62f)));
        var width = length / count;
        for (var course = 0; course < (int)(height / CourseHeight); course++)
        {
            // Odd courses are shifted by half a brick, so they need one more to reach the end.
            for (var i = 0; i < count + course % 2; i++)
            {
                var start = (i - 0.5f * (course % 2)) * width;
                // Clipping to the wall turns the outer bricks of odd courses into halves: at a
                // length of 3.3 the first runs from 0 to 0.33, the last from 2.97 to 3.3.
                var (left, right) = (MathF.Max(0, start), MathF.Min(length, start + width));
                // The result is dropped because Panel adds to the model itself. Half the length is
                // taken off to centre the bricks on x = 0.
                face.Panel(
                    right - left - joint, CourseHeight - joint,
                    ((left + right - length) / 2, (course + 0.5f) * CourseHeight, 0),
                    Brick.Lighter(0.2f * Groundwork.Noise(i, course)));
            }
        }

        return face;
    }

    /// <summary>The pier at the end of a low wall.</summary>
    public static Model Pier(bool hasLantern) => new Model()
        .Block((0.48f, 0.8f, 0.48f), default, Brick.Darker(0.3f))
        .Add(Brickwork(0.48f, 0.8f), (0, 0, 0.24f))
        .Block((0.6f, 0.12f, 0.6f), (0, 0.8f, 0), Stone)
        .When(hasLantern, pier => pier.Add(Fittings.Lantern(), (0, 0.92f, 0)));

    /// <summary>A rope on brass posts, along y.</summary>
    public static Model Railing(this Model model, float x, float from, float to)
    {
        // A post for each full 1.3, and one more: a length of 4 gives 4 posts. Below 1.3 there is
        // a single post, and so no pair to hang a rope between.
        Xyz[] posts = [.. Joinery.Along((int)((to - from) / 1.3f) + 1, (x, 0, from), (x, 0, to))];
        return model
            .Each(posts, (row, post) => row
                .Lathe([(0.17f, 0), (0.05f, 0.1f), (0.045f, 0.75f), (0.11f, 0.84f), (0, 0.96f)], post, Gold, sides: 6))
            .Each(posts.Zip(posts.Skip(1)), (row, span) =>
            {
                // The rope is two straight pieces that meet halfway at 0.5, against 0.72 at the
                // posts, which reads as sagging.
                var sag = ((Xyz)Vector3.Lerp(span.First, span.Second, 0.5f)).Moved(y: 0.5f);
                return row
                    .Strut(span.First.Moved(y: 0.72f), sag, 0.045f, Velvet)
                    .Strut(sag, span.Second.Moved(y: 0.72f), 0.045f, Velvet);
            });
    }

    // Its face is at z = 0.
    private static Model Panelled(float length, Color paper)
    {
        // Rounded down, then stretched to fill the wall: a length of 4 gives 4 panels of 1 and 16
        // stripes of 0.25. The wall must be at least 0.95 long to have a panel.
        var (panels, stripes) = ((int)(length / 0.95f), (int)(length / 0.24f));
        const float paperHeight = Height - DadoHeight;
        // Layers are set a coat apart: paper behind z = 0, panelling on it, then each panel's dark
        // frame and light field. The stripes overlap by 0.004 to leave no slits.
        return new Model()
            .Across(stripes, length - length / stripes, (wall, x, i) => wall.Panel(
                length / stripes + 0.004f, paperHeight, (x, DadoHeight + paperHeight / 2, -Joinery.Coat),
                paper.Lighter(0.06f * (i % 2))))
            .Panel(length, DadoHeight + 0.1f, (0, DadoHeight / 2 - 0.05f, 0), Panelling)
            .Across(panels, length - length / panels, (wall, x, _) => wall
                .Panel(length / panels - 0.2f, 0.6f, (x, 0.58f, Joinery.Coat), Panelling.Darker(0.3f))
                .Panel(length / panels - 0.3f, 0.5f, (x, 0.56f, 2 * Joinery.Coat), Panelling.Lighter(0.08f)))
            .Block((length, 0.16f, 0.1f), default, DarkWood)
            .Block((length, 0.1f, 0.16f), (0, DadoHeight, 0), Pine)
            .Block((length + 0.1f, 0.2f, Thickness + 0.14f), (0, Height - 0.1f, -0.1f), Stone);
    }
}
