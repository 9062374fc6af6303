namespace BrassAlley.Game.Panels;

// Pending: the current debt and the creditor's countdown.
public sealed class DebtCollectionModel : BaseModel
{
    public DebtData? data;
    public Routine? countdownRoutine;
    public NpcBehavior? temp_npcbehavior;

    public static DebtCollectionModel Instance => Global.Controller<DebtCollectionController>().Model;

    public IEnumerator<Wait> CalCD()
    {
        yield break;
    }
}
