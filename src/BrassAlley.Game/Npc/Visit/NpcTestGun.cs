/*
 * Sends a customer to one stand, runs a timed turn there and collects the money. Enter starts the
 * walk and registers the customer at the stand; the first Arrived calls StartTurn, which sets one
 * timer to bring out the gun and another to call EndTurn. The gun must have been chosen before the
 * customer arrives.
 */
namespace BrassAlley.Game.Npc;

/// <summary>Takes a turn with the chosen gun at one stand, and pays for it.</summary>
public sealed class NpcTestGun(Efacility stand) : VisitState
{
    private const float FeverTimeShare = 0.5f;
    private const float DrawSeconds = 0.2f;
    private const float TutorialPanSeconds = 1;

    // Whether the turn has begun.
    private bool isArrivals;

    public override void Enter(NpcController owner)
    {
        owner.Move(ServiceCell(stand));
        Roles.UpdateFacility(stand, owner);
        owner.View.GetClickEffect();
    }

    public override void Exit(NpcController owner)
    {
        Roles.RemoveFacility(stand, owner);
        owner.View.UpdateAnimator(ERoleAnimator.Idle);
        isArrivals = false;
    }

    protected override void Arrived(NpcController npc)
    {
        if (!isArrivals)
        {
            // Arrived runs in every frame spent at the stand, so without this flag each frame
            // would start another turn. Exit clears it because the same object serves the
            // customer's later turns here.
            isArrivals = true;
            StartTurn(npc, npc.menuData!);
        }
    }

    private static void EndTurn(NpcController npc, MenuData gun)
    {
        npc.gunContorller.GunHide();

        // Lowered at once: the customer may have to wait here for a facility to come free.
        npc.View.UpdateAnimator(ERoleAnimator.Idle);
        var basePrice = gun.Level(npc.tool!.num).Price;
        // A base price of 15 with a bonus of 0.25 gives 18.75, which the cast below cuts to 18.
        var price = (1 + ClerkBonus.Of(EClerkSouvenirsType.射击价格)) * basePrice;
        Log.Info(FormattableString.Invariant($"名字：{gun.Name} ID:{gun.MenuID} 射击价格{price}"));
        npc.GetGold((int)price, Global.Controller<DynamicADUIController>().GetBuffRewardByType(ESuspensionType.Income2));
        npc.GetReputation(1);
        npc.DoStateAgein(npc.RandomDoState);
        npc.FullRelease();
        // The task counts the price without the clerks' bonus.
        TaskUIModel.Instance.SendEvent(AchieveType.招待客人获得现金, basePrice);
    }

    private void StartTurn(NpcController npc, MenuData gun)
    {
        var (view, marker) = (npc.View, Marker(stand));
        if (!Player.Instance.guideFinish)
        {
            World.UpdateMoveX(view.Node.Position.X, TutorialPanSeconds);
        }

        FaceOnce(npc, marker);
        // A time of 10 in fever with a clerk bonus of 0.2 gives 10 * 0.5 * 0.8 = 4 seconds, before
        // the character's own factor.
        var seconds = (Player.Instance.isPlayfever ? FeverTimeShare : 1) * gun.Time
            * (1 - ClerkBonus.Of(EClerkSouvenirsType.射击时间缩短)) * npc.BuffCharacter2AddShotSpeed();
        Log.Info(FormattableString.Invariant($"名字：{gun.Name} ID:{gun.MenuID} 射击时间{seconds}"));
        npc.CreatFull(seconds);
        view.UpdateAnimator(ERoleAnimator.Attack, gun.gunAction);
        var draw = view.After(
            Wait.RealSeconds(DrawSeconds),
            () => npc.gunContorller.CreatGun(gun, (ENpcDoEvent)stand, marker.Find("auto")!));
        view.After(Wait.Seconds(seconds), () =>
        {
            // A very short turn can end before the draw delay does; the gun would then appear
            // after it had been put away.
            draw.Stop();
            EndTurn(npc, gun);
        });
    }
}
