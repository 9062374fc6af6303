namespace BrassAlley.Game.Npc;

/// <summary>Shows a customer's faces, and the ring that fills while they shoot.</summary>
public sealed class ExpressionController(NpcController npcController)
{
    public const int Always = 100;

    /// <param name="num">The chance in per cent.</param>
    public void CreatExpression(string expressionName, int num)
    {
        if (num >= Dice.Range(1, Always + 1))
        {
            npcController.npcBehavior.ChangeState(E_Behavior.Expression, expressionName);
        }
    }

    public void CreatFull(float time)
    {
        if (npcController.full is null)
        {
            npcController.full = MapManager.Instance.worldController.CreatFull(npcController.View.Node.Position + Vector3.UnitY);
            npcController.full.Require<ScheduleController>().endTime = time;
        }
    }
}
