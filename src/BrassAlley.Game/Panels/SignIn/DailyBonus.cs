namespace BrassAlley.Game.Panels;

/// <summary>The bonus beside the calendar. Its day is the one on which the game was started.</summary>
public sealed class DailyBonus
{
    public const int Gold = 1000;
    public const int Diamonds = 30;
    public const int Tickets = WindowADUIController.TicketsPerDay;
    public const int FlyerRefills = 3;

    private readonly long startupDay = Clock.Now.Date.Ticks;

    public bool IsTaken => Player.Instance.clikGetDay == startupDay;

    /// <summary>Pays the bonus unless it is taken. Tickets and refills are topped up, not added.</summary>
    public void Take(Vector3 from)
    {
        if (IsTaken)
        {
            return;
        }

        var player = Player.Instance;
        EffectManager.Instance.GetFlutterEffect(from, SignInRewards.FlyingIcons, itemType.gold);
        DataManager.Instance.UpdateMoney(Gold);
        DataManager.Instance.UpdateDiamond(Diamonds, from);
        (player.ADFreeJumpCout, player.flyersFreeAdCount, player.clikGetDay) = (Tickets, FlyerRefills, startupDay);
        GameManager.Instance.SaveAllData();
    }
}
