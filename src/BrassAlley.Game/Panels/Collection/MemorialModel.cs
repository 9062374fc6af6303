namespace BrassAlley.Game.Panels;

/// <summary>What in the collection is new, and the diamonds that each piece pays once.</summary>
public sealed class MemorialModel : BaseModel
{
    public const int DiamondsPerPiece = 5;

    public static MemorialModel Instance => Global.Controller<MemorialController>().Model;

    /// <summary>Whether a medal is new, and whether a prop is.</summary>
    public List<bool> IsRed_Dot { get; } = [false, false];

    private static Player Player => Player.Instance;

    public static bool CanClaim(PropItemData piece) => piece is { stage: not PropItemData.NotObtained, isGet: false };

    /// <param name="from">Where the diamonds fly from.</param>
    public static void Claim(PropItemData piece, Vector3 from)
    {
        if (CanClaim(piece))
        {
            piece.isGet = true;
            DataManager.Instance.UpdateDiamond(DiamondsPerPiece, from);
        }
    }

    /// <summary>Works out the badges of both albums and of the collection's button.</summary>
    public void InitRed_Dot()
    {
        (IsRed_Dot[0], IsRed_Dot[1]) = (Player.hotelDatas.Exists(IsNew), Player.propDatas.Exists(IsNew));
        MemorialView.Instance?.ShowBadges();
        Player.SetRedDotData(RedDotType.Collection, IsRed_Dot.Contains(true));

        static bool IsNew(PropItemData piece) => piece.stage == PropItemData.Unseen;
    }
}
