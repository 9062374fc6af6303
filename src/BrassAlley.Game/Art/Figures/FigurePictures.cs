namespace BrassAlley.Game.Art;

/// <summary>Pictures of the cast. Each new sprite is photographed anew, so make one once, as a resource.</summary>
public static class FigurePictures
{
    public const string Folder = "Textures/Roles/";

    /// <summary>"Portrait", followed by the name of a model.</summary>
    public const string PortraitPrefix = "xiaoxiang_";

    private const int CloseUp = 3;
    private const float Pitch = 13;
    private const float Yaw = -16;

    private static readonly Lighting Studio = Lighting.Day with { Sun = Vector3.Normalize(new(-0.46f, 0.42f, -0.78f)) };
    private static readonly Vector2 BustSize = new(256);
    private static readonly Vector2 FullLengthSize = new(400, 520);

    // Rests the chin that figures hold up for the venue's camera.
    private static readonly Pose Sitting = new() { Head = (Rig.ChinUp + 2, 0, -3) };

    /// <summary>The instructor's expressions, by the number that a line of the tutorial gives.</summary>
    private static readonly (Face Face, Pose Pose)[] Expressions =
    [
        (new(EyeShape.Lashes), Sitting),
        (new(EyeShape.Lashes, BrowShape.Raised, MouthShape.Grin), Sitting with { Left = new(122, 48) }),
        (new(EyeShape.Smiling, BrowShape.Raised, MouthShape.Grin), Sitting with { Left = new(122, 48), Right = new(116, 60) }),
        (new(EyeShape.Wide, BrowShape.Worried, MouthShape.Gasp), Sitting with { Left = new(112, 0), Right = new(112, 0) }),
        (new(EyeShape.Lashes, BrowShape.Cross, MouthShape.Smirk), Sitting with { Right = new(95, 40) }),
    ];

    /// <summary>Head and shoulders, hat included, cut off by the bottom of the picture.</summary>
    /// <param name="id">The name of a model: a key of <see cref="Cast.Looks"/>.</param>
    /// <param name="silhouette">One colour to fill the figure with.</param>
    public static ModelSprite Bust(string id, Pose? pose = null, Color? silhouette = null) =>
        Bust(PortraitPrefix + id, id, Cast.Looks[id], pose, silhouette);

    /// <inheritdoc cref="Bust(string, Pose?, Color?)" path="/param"/>
    /// <summary>The whole figure, fitted into the picture.</summary>
    /// <param name="holding">Makes something for the right hand.</param>
    public static ModelSprite FullLength(string id, Pose? pose = null, Color? silhouette = null, Func<Node>? holding = null) =>
        new(id, FullLengthSize, () => Posed(id, Cast.Looks[id], pose, silhouette, holding))
        {
            Pitch = Pitch,
            Yaw = Yaw,
            Lighting = Studio with { OutlineWidth = 5 },
        };

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        foreach (var id in Cast.Looks.Keys)
        {
            store.Add(Folder + PortraitPrefix + id, () => Bust(id));
        }

        // Pale, because panels tint it.
        var nobody = new Look(Palette.Silver, Palette.Silver, Palette.Silver)
        {
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Hidden) { Blushes = false },
            Skull = skull => skull.Solid(Form.Skull, Palette.Silver, 12, 6),
        };
        store.Add(Folder + PortraitPrefix + "0", () => Bust(PortraitPrefix + "0", "nobody", nobody, null, null));
        foreach (var (number, (face, pose)) in Expressions.Index())
        {
            var name = $"img_Instructor_{number}";
            var look = Cast.Looks[Cast.Instructor] with { Face = face };
            store.Add(Folder + name, () => Bust(name, name, look, pose, null, enlarged: 2));
        }
    }

    private static ModelSprite Bust(string name, string key, Look look, Pose? pose, Color? silhouette, float enlarged = 1)
    {
        const float cutAt = 0.66f;
        const float leastHeight = 1.4f;
        const float headroom = 0.07f;
        return new(name, BustSize * enlarged, () => Posed(key, look, pose, silhouette, null))
        {
            Pitch = Pitch,
            Yaw = Yaw,
            FocusOnFirstPicture = () =>
            {
                var head = Anatomy.Head(new Model(), look).Build();
                var extent = MathF.Max(Rig.FaceHeight + head.Max.Y - cutAt, head.Max.X - head.Min.X);
                var height = MathF.Max(extent + 2 * headroom, leastHeight);
                return (new Vector3(0, cutAt + height / 2, 0) * look.Build.Size, height * look.Build.Size);
            },
            Lighting = Studio with { OutlineWidth = Studio.OutlineWidth * enlarged },
        };
    }

    private static Node Posed(string key, Look look, Pose? pose, Color? silhouette, Func<Node>? holding)
    {
        var figure = Rig.Build(key, look, CloseUp)
            .Plus(new Animator(new AnimatorGraph().State(FigureGraphs.Idle, Posing.Loop(1, (0, pose ?? Sitting)))))
            .Plus(new ModelTint { Flash = silhouette ?? Color.Clear });
        holding?.Invoke().SetParent(figure.Find(Bones.RightHandPath));
        return figure;
    }
}
