namespace BrassAlley.Dev;

/// <summary>Moves in the street of the flyer panel.</summary>
public static class StreetScenes
{
    // Well inside the picture, and at chest height.
    private const float InView = 2.5f, Chest = 0.5f;

    private static ShopPublicityUI3D Street => Global.Controller<ShopPublicityUIController>().scrView3D!;

    /// <summary>Whether the street is on screen; a tutorial or a popup may have kept it from opening.</summary>
    public static bool IsOpen => Global.Controller<ShopPublicityUIController>().scrView3D is not null;

    private static bool IsEasyToTap(GuestController guest) => guest.isCanClick && MathF.Abs(guest.Node.LocalPosition.X) < InView
        && Street.GetGurrentGuestArr().TrueForAll(other => other == guest || MathF.Abs(other.Node.Position.X - guest.Node.Position.X) > 0.7f);

    extension(GameDriver game)
    {
        public GameDriver OpenStreet() => game.Tap("btnAD").Wait(0.5);

        public GameDriver OpenStorefronts() => game.OpenStreet().Tap("btnShopUpgrade").Wait(0.5);

        /// <summary>Waits for a passer-by of the given mind to be in the clear, and taps them.</summary>
        public GuestController TapPasserBy(bool whoAccepts = true)
        {
            GuestController? guest = null;
            game.WaitUntil(() => (guest = Street.GetGurrentGuestArr().Find(one => one.isEnter == whoAccepts && IsEasyToTap(one))) is not null);
            game.Tap(Screen.FlipY(Street.GuestPosTransfromMainView(guest!.Node.Position + Vector3.UnitY * Chest).XY));
            return guest;
        }

        /// <summary>Taps any passer-by in the clear, and says whether there was one.</summary>
        public bool TryTapPasserBy()
        {
            if (!IsOpen || Street.GetGurrentGuestArr().Find(IsEasyToTap) is not { } guest)
            {
                return false;
            }

            game.Tap(Screen.FlipY(Street.GuestPosTransfromMainView(guest.Node.Position + Vector3.UnitY * Chest).XY));
            return true;
        }
    }
}
