namespace BrassAlley.Game.Staff;

/// <summary>Hurries after thieves and bullies, and kicks them until they leave.</summary>
public sealed class ClerkDriveAwayState : ClerkState
{
    private const float Haste = 1.4f;
    private const float SearchSeconds = 1;
    private const float KickSeconds = 2;
    private const float KickReach = 1;

    // How far in from the door and the way out a troublemaker has to be before the chase begins.
    private static readonly Cell Margin = new(2, 1);

    private FunctionalNpcController? target;

    // Stands still from the start of a kick, and must be let go if the kick never lands.
    private FunctionalNpcController? held;
    private float sinceSearch = SearchSeconds;
    private float sinceKick;

    public override void Enter(ClerkNpcController owner)
    {
        base.Enter(owner);
        owner.searchPath.m_speedDenominator = Haste;
    }

    public override void Execute(ClerkNpcController owner)
    {
        if (!owner.gunContorller.animationOver)
        {
            return;
        }

        if ((sinceSearch += Clock.Delta) >= SearchSeconds)
        {
            sinceSearch = 0;
            Search(owner);
        }

        sinceKick = target is null ? 0 : sinceKick + Clock.Delta;
        if (sinceKick > KickSeconds)
        {
            sinceKick = 0;
            TryKick(owner);
        }
    }

    public override void Exit(ClerkNpcController owner)
    {
        base.Exit(owner);
        held?.gunContorller.animationOver = true;
    }

    private static bool IsMakingTrouble(FunctionalNpcController visitor) =>
        visitor is { NpcView: not null, IsLeaving: false, data.eFunctionalGuest: EFunctionalGuest.StealGold or EFunctionalGuest.ScareAway };

    private void Search(ClerkNpcController owner)
    {
        target = Roles.functionalNpcControllers.Find(IsMakingTrouble);
        var corner = new Cell(World.MarkerCell(nameof(Efacility.门口)).X, World.MarkerCell(NpcLeaveState.WayOut).Y) + Margin;
        if (target is null)
        {
            owner.HangOut();
        }
        else if (target.curPosition - corner is { X: >= 0, Y: >= 0 })
        {
            owner.Approach(target.curPosition);
        }
    }

    private void TryKick(ClerkNpcController owner)
    {
        // One who is still walking in takes no hits, and would stay rooted to the spot.
        if (target is { isClick: true } victim && IsMakingTrouble(victim)
            && Vector3.Distance(owner.View.Node.Position, victim.View.Node.Position) <= KickReach)
        {
            owner.Act(ERoleAnimator.TiRen, victim.curPosition, () => Hit(owner, victim));
            victim.StopMove();
            victim.View.UpdateAnimator(ERoleAnimator.Idle);
            victim.gunContorller.animationOver = false;
            held = victim;
        }
    }

    private void Hit(ClerkNpcController owner, FunctionalNpcController victim)
    {
        held = null;
        if (IsMakingTrouble(victim))
        {
            victim.View.UpdateAnimator(ERoleAnimator.Damage);
            victim.View.clerkNpcId = owner.configData.id;
            victim.View.Click(isClerk: true);
        }
        else
        {
            victim.gunContorller.animationOver = true;
        }
    }
}
