namespace BrassAlley.Game.Art;

/// <summary>Puts a figure together: eight rigid meshes on the joints that all figures share.</summary>
public static class Rig
{
    public const float HipHeight = 0.46f;
    public const float NeckHeight = 1.03f;

    /// <summary>The height of the middle of the head.</summary>
    public const float FaceHeight = 1.39f;

    /// <summary>The degrees by which everyone holds their chin up, because the venue is seen from above.</summary>
    public const float ChinUp = 16;

    /// <summary>The middle of the right hand, seen from its shoulder.</summary>
    internal static readonly Vector3 Wrist = new(0.11f, -0.38f, 0);

    /// <summary>Where a straight arm, raised and swung as a pose says, puts the middle of its hand: seen from the feet of a figure of usual build.</summary>
    internal static Vector3 HandAt(int sign, float raise, float swing) =>
        new Vector3(sign * ShoulderSpan, ShoulderHeight, 0) + Vector3.Transform(Wrist with { X = sign * Wrist.X }, Quaternion.Euler(-raise, sign * swing, 0));

    private const float ChestHeight = 0.75f;
    private const float ShoulderHeight = 0.92f;
    private const float ShoulderSpan = 0.235f;
    private const float HipSpan = 0.125f;

    /// <summary>The bare figure, without an animator.</summary>
    /// <param name="key">Names the look's shared meshes: one key, one look.</param>
    /// <param name="detail">1 for a crowd, 2 or 3 for a close-up.</param>
    public static Node Build(string key, Look look, int detail = 1)
    {
        var (width, depth, size) = look.Build;
        var head = new Node(Bones.Head).Turned(-ChinUp).With(
            Part("head", model => Anatomy.Head(model, look)).At(0, FaceHeight - NeckHeight).With(
                Part(Bones.Eyes, model => model.Group(eyes => Faces.Eyes(eyes, look.Face), (0, -Faces.EyeLevel, 0)))
                    .At(0, Faces.EyeLevel)));
        var neck = new Node(Bones.Neck).At(0, NeckHeight - ChestHeight).With(head, Arm(Side.Left), Arm(Side.Right));
        var spine = new Node(Bones.Spine).With(
            Part("body", model => model.Group(body => Anatomy.Body(body, look), (0, -HipHeight, 0), scale: (width, 1, depth))),
            new Node(Bones.Chest).At(0, ChestHeight - HipHeight).With(neck));
        return new Node(key).With(
            new Node(Bones.Root).Scaled(size).With(
                new Node(Bones.Pelvis).At(0, HipHeight).With(spine, Leg(Side.Left), Leg(Side.Right))),
            ModelView.Of(Bones.Shadow, "figure/shadow", () => new Model().Shadow(1, 0.9f)).Scaled(size));

        Node Part(string name, Func<Model, Model> recipe) =>
            ModelView.Of(name, $"figure/{key}/{detail}/{name}", () => recipe(new Model(detail)));

        // An arm is one piece, so the forearm joint sits in the wrist, where it steadies what the hand holds.
        Node Arm(Side side) => new Node(side.Clavicle).At(side.Sign * ShoulderSpan * width, ShoulderHeight - NeckHeight).With(
            Part(side.UpperArm, model => model.Group(arm => Anatomy.Arm(arm, look, side), scale: (side.Sign, 1, 1))).With(
                new Node(side.Forearm).At(side.Sign * Wrist.X, Wrist.Y).With(new Node(side.Hand).With(new Node(side.Finger)))));

        Node Leg(Side side) => Part(side.Thigh, model => Anatomy.Leg(model, look)).At(side.Sign * HipSpan * width, 0);
    }
}
