/*
 * Drops coins, fever items and reputation tokens at a cell. Each takes its node and value from
 * Drop, hops in its kind's own way, and is passed to Land when the hop ends. Only Land enters it
 * in the registry that collection reads, so a pickup still in its hop cannot be collected.
 */
namespace BrassAlley.Game.World;

public sealed partial class WorldController
{
    private const float DropScatter = 0.3f;
    private const int FeverDieSides = 10;

    /// <summary>Drops a coin.</summary>
    /// <param name="isRe">Whether it collects itself as it lands.</param>
    /// <param name="times">Anything but 1 shows doubled money; the value stays <paramref name="num"/>.</param>
    public void CreatGold(Cell cell, int num, bool isRe = false, int times = 1)
    {
        if (Drop(PickupKind.Gold, cell, num) is not { } coin)
        {
            return;
        }

        coin.Node.Require<DropView>().Sprite = times == 1 ? DropArt.Money : DropArt.DoubleMoney;
        coin.DoMove(position =>
        {
            Global.Controller<GuideController>().ClickMoney(WorldToCell(position));
            Land(PickupKind.Gold, coin, isRe);
        });
    }

    /// <summary>May drop a fever item: <paramref name="num"/> + 1 times in ten, and never during a fever.</summary>
    public void CreatFever(Cell cell, int num)
    {
        // The roll is 0 to 9: with num 2, the rolls 0, 1 and 2 drop an item, and 9 or more always
        // passes.
        if (num < Dice.Range(0, FeverDieSides) || Player.Instance.isPlayfever)
        {
            return;
        }

        var item = Drop(PickupKind.Fever, cell, value: 0, offset: DropScatter);
        item?.DoMove1(position =>
        {
            if (!Player.Instance.guideFinish)
            {
                GuideModel.Instance.fV3int = WorldToCell(position);
            }

            Land(PickupKind.Fever, item);
        });
    }

    public void CreatReputation(Cell cell, int num)
    {
        var token = Drop(PickupKind.Reputation, cell, num);
        token?.DoMove2(_ => Land(PickupKind.Reputation, token));
    }

    /// <summary>
    /// Null when the effect manager gives no node. The random shift is 0 to 0.3, or 0.3 to 0.6 for
    /// a fever item.
    /// </summary>
    private ItemDropAnim? Drop(PickupKind kind, Cell cell, int value, float offset = 0)
    {
        var pickup = ShowEffect(kind.Name, CellToWorld(cell) + new Vector3(offset + Dice.Range(0, DropScatter)));
        pickup?.Require<GoldData>().SetData(value);
        return pickup?.Require<ItemDropAnim>();
    }

    private void Land(PickupKind kind, Node pickup, bool collectsItself = false)
    {
        // Must precede Collect, which looks only at registered pickups and would miss this one.
        AddEffectDic(kind.Name, pickup);
        if (collectsItself || Global.Inst.isAutomatic)
        {
            Collect(kind, WorldToCell(pickup.Position));
        }
    }

    private Node? ShowEffect(string name, Vector3 position)
    {
        var shown = EffectManager.Instance.GetEffect(name, effect);
        shown?.Position = position;
        return shown;
    }
}
