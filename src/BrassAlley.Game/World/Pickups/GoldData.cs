namespace BrassAlley.Game.World;

/// <summary>What a pickup is worth, in money or in reputation.</summary>
public sealed class GoldData : Component
{
    public int Gold { get; private set; } = -1;

    /// <summary>Tells apart the pickups that the pool makes of this one node.</summary>
    public int Identity { get; private set; }

    public void SetData(int num) => (Gold, Identity) = (num, Identity + 1);
}
