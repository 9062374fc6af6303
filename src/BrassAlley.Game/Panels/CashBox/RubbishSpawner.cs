namespace BrassAlley.Game.Panels;

/// <summary>Now and then litters the floor with something that is worth gold to clear.</summary>
public sealed class RubbishSpawner
{
    private const int DearestGuns = 3;

    private static readonly ERubbish[] Draws =
    [
        ERubbish.Confetti, ERubbish.Confetti, ERubbish.Confetti, ERubbish.None, ERubbish.Bottle, ERubbish.Butts,
        ERubbish.Butts, ERubbish.Oily, ERubbish.Oily, ERubbish.Trash, ERubbish.Trash,
    ];

    private int curTime;

    /// <summary>What clearing a new piece will pay: from 91 to 110 percent of its kind's worth.</summary>
    public static int RollValue(ERubbish kind) => (int)(Worth(kind, Player.Instance.PoP) * (Dice.Range(91, 111) * 0.01f));

    /// <summary>Call it once a second.</summary>
    public void Tick()
    {
        var info = ConfigManager.Get<GameInfoConfig>();
        if (++curTime < info.rubbishTime)
        {
            return;
        }

        curTime = 0;
        var hasRoom = WorldController.Instance?.GetEffectNum(DropKinds.Rubbish) < info.rubbishNum;
        var isDue = Dice.Range(1, 101) <= info.rubbishProbability && Player.Instance.guideFinish && !DataManager.Instance.isFps;
        if (isDue && hasRoom && Dice.Pick(Draws) is var kind and not ERubbish.None)
        {
            MapManager.Instance.CreatRubbish(kind, RollValue(kind));
        }
    }

    private static double Worth(ERubbish kind, double reputation) => kind switch
    {
        ERubbish.Confetti or ERubbish.Oily => reputation * 0.01f + 200,
        ERubbish.Butts => reputation * 0.02f + 100,
        ERubbish.Bottle when GunPriceList() is [_, ..] prices => Dice.Pick(prices),
        _ => reputation * 0.02f + 50,
    };

    /// <summary>The highest prices of the owned guns, each as it was a level ago.</summary>
    private static List<int> GunPriceList()
    {
        var guns = ConfigManager.Get<MenuConfig>().infos;
        var prices = Player.Instance.menuDatas.Select(owned => guns.ById(owned.id)?.Level(owned.num - 1).Price).OfType<int>();
        return [.. prices.OrderDescending().Take(DearestGuns)];
    }
}
