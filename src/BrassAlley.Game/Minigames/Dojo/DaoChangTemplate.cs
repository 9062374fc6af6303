/*
 * Builds the dojo's room and the template of its hint bubble. Build creates the nodes, hands them
 * to the DaoChangController through its fields, and gathers them under one hidden root that
 * carries the controller. Training, Medal and Tapping supply the places, the decorations and the
 * click areas. The root and the camera both use Layers.Dojo, so a change of layer has to reach
 * both.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>The dojo's room on its own layer, seen by its own pitched camera, with the bubbles that float over it.</summary>
public static class DaoChangTemplate
{
    public const string HintPath = "Prefab/UI/BoxingUI/DCHint";

    private const float CanvasScale = 0.0055f;
    private const float Pitch = 40;

    /// <summary>The day's light, brought round to the front so that the walls stay bright under the steeper camera.</summary>
    private static readonly Lighting Light = Lighting.Day with { Sun = Vector3.Normalize(new Vector3(-0.42f, 0.6f, -0.68f)) };

    /// <summary>Far off to the side of the venue, so that neither camera sees the other's place.</summary>
    public static readonly Vector3 Place = new(0, -200, 0);

    public static Node Build(DaoChangController room)
    {
        room.m_Camera = new Node("Camera").Add(new Camera { OrthographicSize = 5.6f, Layers = Layers.Dojo, Background = Palette.Night, Lighting = Light });
        // Sets the rig 30 units back along the line of sight from a point 1.6 above the room's
        // origin: at 40 degrees that is y 1.6 + 19.3 = 20.9 and z -23.0. Position and tilt both
        // come from Pitch, so the aim holds if it changes.
        var cameraRig = new Node("cameraRig").At(0, 1.6f + 30 * MathF.Sin(Pitch * MathF.PI / 180), -30 * MathF.Cos(Pitch * MathF.PI / 180))
            .With(room.m_Camera.Node);
        cameraRig.LocalEulerAngles = new Vector3(Pitch, 0, 0);
        room.left = new Node("left").At(-DojoRoom.HalfLength, 0);
        room.right = new Node("right").At(DojoRoom.HalfLength, 0);
        // The index in PlaceX is the place number, so equipments[i] and hintPoints[i] belong to
        // the same place.
        room.equipments = [.. DojoRoom.PlaceX.Select((x, place) => Training(place, x))];
        room.hintPoints = [.. DojoRoom.PlaceX.Select((x, place) => new Node($"hint{place}").At(x, 3.1f, 0.6f))];
        room.battleHintPoint = new Node("battleHint").At(DojoRoom.DoorX, 4.4f, 2.5f);
        // Three points at x -3, 0 and 3, each with an empty spot node first and its hidden medal
        // second.
        room.points = [.. Enumerable.Range(0, 3).Select(i => new Node($"decoration{i}").At(-3f + i * 3f, 1.72f, 2.85f)
            .With(new Node("spot"), Medal(i)))];
        room.DCCanvas = Canvas.InWorld("DCCanvas", CanvasScale);
        var node = new Node("DaoChang").OnLayer(Layers.Dojo).With(
            cameraRig,
            room.left,
            room.right,
            DojoRoom.Hall(),
            DojoRoom.Foreground(),
            Tapping(DojoRoom.Exit().At(DojoRoom.ExitX, 0), "ToMain", (1.7f, 3.2f)),
            Tapping(DojoRoom.Doorway().At(DojoRoom.DoorX, 0), "daoChangMap", (2.2f, 3.6f)),
            new Node("places").With(room.equipments.Select(place => place.Parent ?? place)),
            new Node("hints").With(room.hintPoints).With(room.battleHintPoint),
            new Node("decorations").With(room.points),
            room.DCCanvas);
        node.LocalPosition = Place;
        return node.Hidden().Add(room).Node;
    }

    /// <summary>
    /// Icon and text are blank until filled in for a given hint. The button sits on the bubble, not
    /// on the root node.
    /// </summary>
    [Template(HintPath)]
    public static Node Hint() =>
        new Node("DCHint").With(Kit.Bubble(Kit.Row(8, Align.Center, Kit.Picture(null, 64), Kit.Label("", TextStyles.Heading))).Pinned(Anchor.Bottom)
            .Plus(new HitArea()).Plus(new Pulse { Amount = 0.03f }).Plus(new Button()));

    private static Node Training(int place, float x)
    {
        var equipment = DojoRoom.Equipment(place).Plus(new Animator(Art.Training.EquipmentGraph(place)));
        var (at, turn) = DojoRoom.ClerkSpot(place);
        var holder = new Node($"spot{place}").At(x, 0, 0.4f).With(new Node("clerk").At(at).Turned(0, turn), equipment);
        if (place == 0)
        {
            holder.With(DojoRoom.Glove().Hidden());
        }

        // The wrapper isn't returned; Build reaches it as the holder's Parent and hangs it under
        // "places".
        new Node($"training{place}").With(Tapping(holder, "QiCai", (2.2f, 2.4f)));
        return holder;
    }

    /// <summary>A plaque with a medal, for each of the dojo's decorations.</summary>
    private static Node Medal(int index) => ModelView.Of("decoration", $"dojo/medal{index}", () => new Model()
        .Box((0.8f, 1.0f, 0.08f), default, Palette.DarkWood, bevel: 0.03f)
        .Box((0.16f, 0.4f, 0.04f), (0, 0.2f, -0.06f), index switch { 0 => Palette.Blue, 1 => Palette.Red, _ => Palette.Violet })
        .Sphere(0.2f, (0, -0.12f, -0.1f), index switch { 0 => Palette.Silver, 1 => Palette.Gold, _ => Palette.Diamond })).Hidden();

    /// <summary>
    /// Centres the box at half its height, so that it stands on the node's base: the exit's 3.2
    /// reaches from 0 to 3.2. In depth it spans 0.25 to 1.75.
    /// </summary>
    private static Node Tapping(Node node, string name, (float Width, float Height) size) => node
        .Plus(new BoxCollider { Center = new Vector3(0, size.Height / 2, 1), Size = new Vector3(size.Width, size.Height, 1.5f) })
        .Plus(new FacilityClickController { m_name = name });
}
