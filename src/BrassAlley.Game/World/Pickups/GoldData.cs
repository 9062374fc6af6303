namespace BrassAlley.Game.World;

/// <summary>What a pickup is worth, in money or in reputation.</summary>
public sealed class GoldData : Component
{
    public int Gold { get; private set; } = -1;

    public void SetData(int num) => Gold = num;
}
