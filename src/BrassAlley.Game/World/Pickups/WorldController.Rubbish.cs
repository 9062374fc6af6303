/*
 * Drops rubbish piles, pays out their coin and returns them to the pool. A pile is registered in
 * the live effect list as it is dropped, since RubbishRelease finds piles only there. Clearing has
 * two steps: Swell starts on the pile, and its callback, Sweep, pays and unregisters it.
 */
namespace BrassAlley.Game.World;

public sealed partial class WorldController
{
    private const float AutomaticSweepDelay = 1;

    /// <summary>Drops a pile on a free cell near a rubbish marker, or nowhere when there is none.</summary>
    /// <param name="index">The marker, from 1 to 4.</param>
    public void CreatRubbish(int index, ERubbish kind, int money)
    {
        var area = towardsDic[$"{DropKinds.Rubbish}{index}"].Require<RubbishPointController>().GetArea();
        var free = area.Where(MapManager.Instance.aStar.IsWalkable).ToList();
        if (free.Count == 0)
        {
            return;
        }

        var cell = Dice.Pick(free);
        // Until the guide is finished, GuideModel is told which cell was picked, as the choice is
        // random.
        if (!Player.Instance.guideFinish)
        {
            GuideModel.Instance.rubbishV3int = cell;
        }

        CreatRubbish(cell, kind, money);
    }

    public void CreatRubbish(Cell cell, ERubbish kind, int money)
    {
        if (ShowEffect(DropKinds.Rubbish, CellToWorld(cell)) is not { } pile)
        {
            return;
        }

        pile.Require<RubbishController>().InitData(kind, money);
        AddEffectDic(DropKinds.Rubbish, pile);
        TimeManager.Instance.StartDelay(AutomaticSweepDelay, () =>
        {
            // The flag is read when the delay ends, not at the drop. The release also takes other
            // piles within reach of this cell.
            if (Global.Inst.isRubbish)
            {
                RubbishRelease(cell);
            }
        });
    }

    /// <summary>Clears the piles around a cell; each leaves its coin on that cell.</summary>
    public void RubbishRelease(Cell cell)
    {
        foreach (var node in GetEffects(DropKinds.Rubbish) ?? [])
        {
            // A pile already swelling has its Sweep pending; skipping it keeps a second call from
            // paying twice.
            if (IsInReach(node.Position, cell) && node.Require<RubbishController>() is { IsSwelling: false } pile)
            {
                pile.Swell(() => Sweep(pile, cell));
            }
        }
    }

    private void Sweep(RubbishController pile, Cell cell)
    {
        ShowEffect(DropArt.SweepEffect, pile.Node.Position);
        // The money is read before the pile is reset and pooled.
        CreatGold(cell, pile.money);
        pile.ResetData();
        RemoveEffectDic(DropKinds.Rubbish, pile);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_ExchangePlane);
        TaskUIModel.Instance.SendEvent(AchieveType.清理垃圾, 1);
        TaskUIModel.Instance.SendEvent(DailyTaskType.清理垃圾, 1);
    }
}
