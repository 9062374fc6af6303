namespace BrassAlley.Game.Core;

public static partial class MyTools
{
    private const float DebugLineWidth = 0.008f;
    private const float DebugShapeSeconds = 0.1f;

    public static void print(object? msg) => Log.Info($"{msg}");

    public static void printError(object? msg) => Log.Error($"{msg}");

    /// <summary>Shows a line in the shooting fight for a while, if both the fight and the game are being debugged.</summary>
    public static void drawLine(Vector3 start, Vector3 end, Color color, float duration)
    {
        if (!LaunchSettings.Current.Debug || BattleMgr.Ins is not { mDebug: true } fight)
        {
            return;
        }

        // Flat and without an outline, which would be far thicker than the line itself.
        var line = ModelView.Of("DebugLine", $"DebugLine{color}", () => new Model().Box((1, 1, 1), (0, 0, 0.5f), color, finish: Finish.Glowing));
        line.Position = start;
        line.LookAt(end);
        line.LocalScale = new Vector3(DebugLineWidth, DebugLineWidth, Vector3.Distance(start, end));
        line.SetParent(fight.Node, keepWorld: true);
        TimeManager.Instance.StartDelay(duration, line.Destroy);
    }

    /// <summary>Draws the edges of a box that is given along a node's own axes.</summary>
    public static void drawBox(Node obj, Vector3 center, Vector3 size, Color color)
    {
        // The three bits of a corner's number say on which side of each axis it lies.
        const int corners = 8;
        Vector3 Corner(int bits) =>
            getForwardDisPos(obj, center - size / 2 + size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2));

        for (var corner = 0; corner < corners; corner++)
        {
            for (var axis = 1; axis < corners; axis <<= 1)
            {
                if ((corner & axis) == 0)
                {
                    drawLine(Corner(corner), Corner(corner | axis), color, DebugShapeSeconds);
                }
            }
        }
    }

    /// <summary>Draws a level circle out of <paramref name="partNum"/> lines.</summary>
    public static void drawCircle(Vector3 center, float radius, Color color, int partNum)
    {
        Vector3 Point(int step) => center + Quaternion.Euler(0, 360f * step / partNum, 0).Turn(Vector3.UnitZ * radius);

        for (var step = 0; step < partNum; step++)
        {
            drawLine(Point(step), Point(step + 1), color, DebugShapeSeconds);
        }
    }
}
