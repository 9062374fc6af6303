namespace BrassAlley.Engine.Scene;

/// <summary>Looks along its node's z axis and draws the nodes of its layers: models first, then 2D graphics.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height of an orthographic camera, in world units.</summary>
    public float OrthographicSize { get; set => field = Lens(value); } = 5;

    /// <summary>The vertical field of view in degrees; 0 makes the camera orthographic.</summary>
    public float FieldOfView { get; set => field = Lens(value); }

    public bool IsOrthographic => FieldOfView == 0;

    public float Near { get; set => field = Lens(value); } = 0.3f;

    public float Far { get; set => field = Lens(value); } = 200;

    /// <summary>Replaces the projection that the settings above give. Clip space is OpenGL's; view space looks along +z.</summary>
    public Matrix4x4? CustomProjection { get; set => field = Lens(value); }

    /// <summary>What is drawn and, of the UI, what takes clicks.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras of a higher order draw later.</summary>
    public int Order { get; init; }

    /// <summary>The colour that the picture is cleared to; null draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; }

    /// <summary>Where the picture goes; null is the screen.</summary>
    public RenderTexture? Target { get; set => field = Lens(value); }

    /// <summary>The only part of the scene that this camera sees; null is all of it.</summary>
    public Node? Subject { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Day;

    // The view last made, with the pose it was made from, and the projection until a setting changes.
    private ((Vector3 Position, Quaternion Rotation) Pose, Matrix4x4 Matrix)? view;
    private Matrix4x4? projection;

    /// <summary>The size of the picture in design units; screen points count from its bottom left.</summary>
    public Vector2 ViewSize => Target?.Size ?? Screen.Size;

    // Every setting that shapes the projection passes through here on its way in, so the projection is made again.
    private T Lens<T>(T value)
    {
        projection = null;
        return value;
    }

    /// <summary>Takes world points to view space.</summary>
    public Matrix4x4 View
    {
        get
        {
            // Every label that follows something in the world asks each frame; the camera seldom moves.
            var pose = (Node.Position, Node.Rotation);
            if (view is not { } made || made.Pose != pose)
            {
                view = made = (pose, Matrix4x4.CreateTranslation(-pose.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(pose.Rotation)));
            }

            return made.Matrix;
        }
    }

    public Matrix4x4 Projection
    {
        get
        {
            if (projection is not { } made)
            {
                var aspect = new Vector2(ViewSize.X / ViewSize.Y, 1);
                projection = made = CustomProjection ?? (IsOrthographic
                    ? Orthographic(OrthographicSize * aspect, Near, Far)
                    : Perspective(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * aspect, Near, Far));
            }

            return made;
        }
    }

    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new()
    {
        M11 = 1 / halfSize.X,
        M22 = 1 / halfSize.Y,
        M33 = 2 / (far - near),
        M43 = (near + far) / (near - far),
        M44 = 1,
    };

    /// <param name="halfSlopes">Half the view's width and height at a distance of 1.</param>
    public static Matrix4x4 Perspective(Vector2 halfSlopes, float near, float far) => new()
    {
        M11 = 1 / halfSlopes.X,
        M22 = 1 / halfSlopes.Y,
        M33 = (near + far) / (far - near),
        M34 = 1,
        M43 = 2 * near * far / (near - far),
    };

    /// <summary>The point in the picture from (0, 0) to (1, 1), with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new Vector3(new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f), seen.Z);
    }

    /// <summary>The screen point, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ViewSize, 1);

    /// <summary>The world point at a screen point, <c>z</c> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var projection = Projection;
        var reach = projection.M34 == 0 ? 1 : point.Z;
        var sideways = (point.XY / ViewSize * 2 - Vector2.One) / new Vector2(projection.M11, projection.M22) * reach;
        return Node.Position + Node.Rotation.Turn(new Vector3(sideways, point.Z));
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(point, Far)) - origin).Normalized, this);
    }

    protected override void Enable()
    {
        var cameras = Runtime.Current.Scene.CameraList;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void Disable() => Runtime.Current.Scene.CameraList.Remove(this);
}
