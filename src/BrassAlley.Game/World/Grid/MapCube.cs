namespace BrassAlley.Game.World;

public enum EMapCubeState
{
    None,
    Npc,
}

/// <summary>What the path finder knows of a walkable cell.</summary>
public sealed class MapCube(Cell cell)
{
    public Cell v3 { get; } = cell;

    public EMapCubeState state { get; set; }

    public bool CanMove => state != EMapCubeState.Npc;
}
