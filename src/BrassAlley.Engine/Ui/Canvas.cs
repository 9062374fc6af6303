namespace BrassAlley.Engine.Ui;

/// <summary>Roots for UI. UI lives in the world like everything else, scaled so that its own units are design units.</summary>
public static class Canvas
{
    /// <summary>A root that fills the view of an orthographic camera that stays where it is.</summary>
    public static Node Facing(Camera camera, string name)
    {
        const float distance = 10;
        var root = InWorld(name, 2 * camera.OrthographicSize / camera.ViewSize.Y);
        root.Rect.Size = camera.ViewSize;
        root.LocalPosition = camera.Node.Position + camera.Node.Forward * distance;
        return root;
    }

    /// <summary>A root to put anywhere in the world, for bubbles and labels that move with it.</summary>
    public static Node InWorld(string name, float worldUnitsPerDesignUnit) =>
        new Node(name).Sized(Screen.Width, Screen.Height).Scaled(worldUnitsPerDesignUnit);
}
