namespace BrassAlley.Game.Data;

/// <summary>A customer's trait, which acts while the customer shoots.</summary>
public enum FeatureType
{
    None = 0,

    /// <summary>With a chance of para1 percent, leaves para2 reputation.</summary>
    UpLikeability = 1,

    /// <summary>With a chance of para1 percent, pays para2 times.</summary>
    UpGold = 2,

    /// <summary>Shoots para2 percent faster, and again up to para1 times.</summary>
    UpSpeed = 3,
}
