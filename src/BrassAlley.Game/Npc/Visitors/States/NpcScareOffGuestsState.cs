namespace BrassAlley.Game.Npc;

/// <summary>The scarer frightens away the customers he passes, except those at the showcase or a stand.</summary>
public sealed class NpcScareOffGuestsState() : TroublemakerState("Drogath")
{
    private const float SecondsBetweenScares = 2;

    private double nextScare = Clock.GameTime + SecondsBetweenScares;

    protected override bool TryMischief(FunctionalNpcController owner)
    {
        if (Clock.GameTime < nextScare || LastVictimInReach(owner) is not { } victim)
        {
            return false;
        }

        nextScare = Clock.GameTime + SecondsBetweenScares;
        Gloat(owner);
        Act(owner, ERoleAnimator.Frighten, () =>
        {
            // The customer may have left, or reached safety, during the wind-up.
            if (CanBeScared(victim))
            {
                victim.CanChooseDoState(ENpcDoEvent.离开);
                victim.CreatExpression(Expressions.Scared);
            }
        });
        return true;
    }

    private static NpcController? LastVictimInReach(FunctionalNpcController owner)
    {
        var customers = MapManager.Instance.rolesController.npcControllerList;
        for (var i = customers.Count - 1; i >= 0; i--)
        {
            if (IsInReach(owner, customers[i].curPosition) && CanBeScared(customers[i]))
            {
                return customers[i];
            }
        }

        return null;
    }

    // "机械" marks a customer at a showcase spot, and "射击" the activities at the stands.
    private static bool CanBeScared(NpcController customer) => customer.NpcView is { state.Length: > 0 } view
        && !view.state.Contains("机械") && !customer.curreENpcDoEvent.ToString().Contains("射击");
}
