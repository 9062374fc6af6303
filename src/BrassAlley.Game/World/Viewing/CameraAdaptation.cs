namespace BrassAlley.Game.World;

/// <summary>Keeps the width that its node's camera sees the same, whatever the shape of the picture.</summary>
public sealed class CameraAdaptation : Component
{
    public float initOrthoSize = 9;

    /// <summary>The share of a perspective camera's field of view that becomes its width.</summary>
    public float fixAsp = 0.66f;

    private const float DesignAspect = (float)Screen.Width / Screen.Height;

    protected override void BeforeRender()
    {
        var camera = Node.Require<Camera>();
        var aspect = camera.ViewSize.X / camera.ViewSize.Y;
        if (camera.IsOrthographic)
        {
            camera.OrthographicSize = initOrthoSize * DesignAspect / aspect;
        }
        else
        {
            var halfWidth = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * fixAsp;
            camera.CustomProjection = Camera.Perspective(new Vector2(halfWidth, halfWidth / aspect), camera.Near, camera.Far);
        }

        WorldController.Instance?.Init();
    }
}
