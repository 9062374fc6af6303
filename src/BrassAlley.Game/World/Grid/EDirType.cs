namespace BrassAlley.Game.World;

/// <summary>The direction of a step on the grid.</summary>
public enum EDirType
{
    none,
    left,
    right,
    up,
    down,
    rightUp,
    rightDown,
    leftUp,
    leftDown,
}

public static class EDirTypeExtensions
{
    /// <summary>One step that way.</summary>
    public static Cell Offset(this EDirType direction) => direction switch
    {
        EDirType.left => new(-1, 0),
        EDirType.right => new(1, 0),
        EDirType.up => new(0, 1),
        EDirType.down => new(0, -1),
        EDirType.rightUp => new(1, 1),
        EDirType.rightDown => new(1, -1),
        EDirType.leftUp => new(-1, 1),
        EDirType.leftDown => new(-1, -1),
        _ => default,
    };

    /// <summary>The way that an offset points.</summary>
    public static EDirType Heading(this Cell offset) =>
        Enum.GetValues<EDirType>().First(direction => direction.Offset() == new Cell(Math.Sign(offset.X), Math.Sign(offset.Y)));
}
