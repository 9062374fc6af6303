namespace BrassAlley.Game.Npc;

/// <summary>The thief goes from coin to coin and pockets them.</summary>
public sealed class NpcStealGoldState() : TroublemakerState("Feyrin")
{
    private static WorldController World => MapManager.Instance.worldController;

    protected override void Prowl(FunctionalNpcController owner)
    {
        if (FirstCoin(owner, (_, cell) => MapManager.Instance.aStar.IsWalkable(cell)) is { } coin)
        {
            owner.Stroll(World.WorldToCell(coin.Node.Position));
        }

        // With no coin, or no way to it.
        owner.HangOut();
    }

    protected override bool TryMischief(FunctionalNpcController owner)
    {
        if (FirstCoin(owner, IsInReach) is not { } coin)
        {
            return false;
        }

        var identity = coin.Identity;
        Act(owner, ERoleAnimator.LoseMoney, () =>
        {
            // The player may have been quicker, and the pool may have made a new coin of it since.
            if (coin.Identity == identity && World.GetEffects(DropKinds.Gold)?.Contains(coin.Node) == true)
            {
                Gloat(owner);
                World.RemoveEffectDic(DropKinds.Gold, coin.Node);
            }
        });
        return true;
    }

    private static GoldData? FirstCoin(FunctionalNpcController owner, Func<FunctionalNpcController, Cell, bool> suits)
    {
        var coins = World.GetEffects(DropKinds.Gold);
        for (var i = 0; i < coins?.Count; i++)
        {
            if (coins[i].Get<GoldData>() is { } coin && suits(owner, World.WorldToCell(coin.Node.Position)))
            {
                return coin;
            }
        }

        return null;
    }
}
