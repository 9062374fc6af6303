/*
 * Walks a newcomer to the marker named after their kind and, once there, hands them to the state
 * that plays out that kind's visit. A visitor for whom the roles controller has a rule also gets a
 * popup on arrival.
 */
namespace BrassAlley.Game.Npc;

/// <summary>The walk in, to the marker that is named after the visitor's kind.</summary>
public sealed class FunctionalNpcState : VisitorState
{
    public override void Enter(FunctionalNpcController owner) => owner.MoveToPoint(owner.data.eFunctionalGuest.ToString());

    public override void Execute(FunctionalNpcController owner)
    {
        if (!HasArrived(owner))
        {
            return;
        }

        if (BehaviourOf(owner.data.eFunctionalGuest) is { } behaviour)
        {
            owner.ChangeState(behaviour);
        }

        if (MapManager.Instance.rolesController.functionalRolesController.RuleOf(owner.data.id) is not null)
        {
            UIManager.Instance.IsCanCreatUI = true;
            Global.Controller<NpcDramaticControl>().PopUi4NotHasNpcLibrary(owner.data.id);
        }
    }

    /// <summary>
    /// Makes a new state for each arrival, since states keep the data of one visit, such as the
    /// money gun's total; the creditor's also notes debtIdx as it is built. Other kinds get null
    /// and are not moved on from this state.
    /// </summary>
    private static VisitorState? BehaviourOf(EFunctionalGuest kind) => kind switch
    {
        EFunctionalGuest.AddPeople => new FunctionalNpcSolicitState(),
        EFunctionalGuest.AdGet => new NpcGetMoneyAndReputationState(),
        EFunctionalGuest.GameGet => new NpcGetMoneyOrReputationState(),
        EFunctionalGuest.ClickGet => new FunctionalNpcGetMoneyState(),
        EFunctionalGuest.StealGold => new NpcStealGoldState(),
        EFunctionalGuest.ScareAway => new NpcScareOffGuestsState(),
        EFunctionalGuest.DebtCollection => new NpcDebtState(),
        _ => null,
    };
}
