namespace BrassAlley.Game.Core;

public sealed partial class CommonFunction
{
    private static Camera MainCamera => GameScene.Instance.MainCamera;

    private static WorldController Venue => PerGame<WorldController>.Required;

    /// <summary>The point of the venue that lies behind a point of the UI, whatever the name suggests.</summary>
    public Vector3 Camera3DToMainCamera(Vector3 point) => Reproject(point, MainCamera, Venue.m_Camera);

    /// <summary>The point of the UI that lies over a point of the venue, whatever the name suggests.</summary>
    public Vector3 MainCameraToCamera3D(Vector3 point) => Reproject(point, Venue.m_Camera, MainCamera);

    /// <summary>The point of the UI that lies over a point of the dojo ("DC").</summary>
    public Vector3 DCCameraToMainCamera(Vector3 point) => Reproject(point, Venue.changController.m_Camera, MainCamera);

    /// <summary>The square block of cells within a radius, column by column from its lower left corner.</summary>
    public List<Cell> GetV3ints(Cell cell, int areaNum)
    {
        List<Cell> block = [];
        for (var x = -areaNum; x <= areaNum; x++)
        {
            for (var y = -areaNum; y <= areaNum; y++)
            {
                block.Add(cell + new Cell(x, y));
            }
        }

        return block;
    }

    /// <summary>Lowers a rectangle's top by half of what a notch takes from the screen. A window has no notch.</summary>
    public void MakeSafeAreaFitter(Rect rect, float safeHeight = Screen.Height)
    {
        if (safeHeight < Screen.Height)
        {
            rect.AnchorMax = rect.AnchorMax with { Y = (Screen.Height + safeHeight) / 2 / Screen.Height };
        }
    }

    private static Vector3 Reproject(Vector3 point, Camera from, Camera to) => to.ScreenToWorld(from.WorldToScreen(point));
}
