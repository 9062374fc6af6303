namespace BrassAlley.Game.Core;

public sealed partial class CommonFunction
{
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
}
