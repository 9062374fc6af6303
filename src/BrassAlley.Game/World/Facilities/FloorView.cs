namespace BrassAlley.Game.World;

/// <summary>A room's floor, which the tutorial shows dirty and then has the player clean.</summary>
public sealed class FloorView : Component
{
    /// <summary>Shows the floor of that name: "1" or "2" is clean, and "1_dirty" or "2_dirty" is covered in grime.</summary>
    public void LoadSprite(string name) => Node.Active = name.EndsWith("_dirty", StringComparison.Ordinal);
}
