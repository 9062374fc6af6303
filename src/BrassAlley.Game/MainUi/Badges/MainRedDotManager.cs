namespace BrassAlley.Game.MainUi;

/// <summary>One flag for each kind of badge. Features set them through <see cref="Player.SetRedDotData"/>.</summary>
public sealed class MainRedDotManager
{
    // These start lit, until the main screen replays the saved badges.
    private readonly HashSet<RedDotType> lit =
    [
        RedDotType.UnRole, RedDotType.hotel, RedDotType.hemp, RedDotType.AchApt, RedDotType.Garden, RedDotType.ShopAD,
        RedDotType.Share, RedDotType.Club,
    ];

    public static MainRedDotManager Instance => PerGame.Get<MainRedDotManager>();

    public bool IsLit(RedDotType type) => lit.Contains(type);

    public void Set(RedDotType type, bool isLit) => _ = isLit ? lit.Add(type) : lit.Remove(type);
}
