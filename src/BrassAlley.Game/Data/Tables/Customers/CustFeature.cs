namespace BrassAlley.Game.Data;

/// <summary>A customer's trait; <see cref="FeatureType"/> explains the parameters.</summary>
public sealed class CustFeature
{
    public FeatureType type;
    public int para1;
    public int para2;
}
