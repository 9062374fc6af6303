namespace BrassAlley.Engine.Models;

/// <summary>A mesh to draw, with the matrix that takes it to view space.</summary>
public readonly record struct ModelDraw(Mesh Mesh, Matrix4x4 ToView, Color Tint, Color Flash);

/// <summary>All that a back end needs to draw the models of one picture. It can be filled again and again.</summary>
public sealed class ModelScene
{
    private Matrix4x4 view;
    private LayerMask layers;

    public List<ModelDraw> Draws { get; } = [];

    public Matrix4x4 Projection { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>The picture's height in design units, which the outline's thickness is measured against.</summary>
    public float DesignHeight { get; set; }

    /// <summary>Takes the models that a camera has in view.</summary>
    public void Collect(Camera camera)
    {
        (Projection, Lighting, DesignHeight) = (camera.Projection, camera.Lighting, camera.ViewSize.Y);
        Collect(camera.Subject ?? Runtime.Current.Scene.Root, camera.View, camera.Layers);
        var kept = 0;
        for (var i = 0; i < Draws.Count; i++)
        {
            if (IsInView(Draws[i]))
            {
                Draws[kept++] = Draws[i];
            }
        }

        Draws.RemoveRange(kept, Draws.Count - kept);
    }

    internal void Collect(Node root, Matrix4x4 worldToView, LayerMask seen)
    {
        (view, layers) = (worldToView, seen);
        Draws.Clear();
        Visit(root, root.Layer, Color.White, Color.Clear);
    }

    private void Visit(Node node, Layer layer, Color tint, Color flash)
    {
        if (!node.Active)
        {
            return;
        }

        layer = node.OwnLayer ?? layer;
        if (node.Get<ModelTint>() is { Enabled: true } colours)
        {
            (tint, flash) = (tint * colours.Tint, colours.Flash.A > 0 ? colours.Flash : flash);
        }

        if (layers.Contains(layer) && tint.A > 0)
        {
            // A running animator owes the pose of its last update; one outside the scene, as in a photograph, is posed as
            // it stands.
            if (node.Get<Animator>() is { } animator)
            {
                if (animator.IsRunning)
                {
                    animator.CatchUp();
                }
                else
                {
                    animator.ApplyPose();
                }
            }

            if (node.Get<ModelView>() is { Enabled: true, Mesh: { } mesh })
            {
                Draws.Add(new ModelDraw(mesh, node.WorldMatrix * view, tint, flash));
            }
        }

        foreach (var child in node.ChildSpan)
        {
            Visit(child, layer, tint, flash);
        }
    }

    /// <summary>False when all eight corners of the mesh's bounds lie beyond the same edge of the picture.</summary>
    private bool IsInView(ModelDraw draw)
    {
        const float outlineRoom = 1.03f;
        var (toClip, beyond) = (draw.ToView * Projection, 0b1111);
        for (var corner = 0; corner < 8 && beyond != 0; corner++)
        {
            var point = Vector4.Transform(Vector3.Lerp(draw.Mesh.Min, draw.Mesh.Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2)), toClip);
            var edge = point.W * outlineRoom;
            beyond &= (point.X < -edge ? 1 : 0) | (point.X > edge ? 2 : 0) | (point.Y < -edge ? 4 : 0) | (point.Y > edge ? 8 : 0);
        }

        return beyond == 0;
    }
}
