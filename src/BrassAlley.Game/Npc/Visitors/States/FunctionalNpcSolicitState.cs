/*
 * Holds the solicitor at his marker until Click has counted enough taps, then starts the dance,
 * the run of new customers and the timer that ends his stay. Leaving, by that timer or otherwise,
 * gives back the ground he held and clears the dance flag.
 */
namespace BrassAlley.Game.Npc;

/// <summary>The solicitor: eight taps start a dance that brings a dozen customers.</summary>
public sealed class FunctionalNpcSolicitState : StandingState
{
    public const string DancingFlag = "isDance1";

    private const int Customers = 12;
    private const float SecondsBetweenCustomers = 5;
    private const float DanceSeconds = 60;

    private Routine? dance;

    public override void Enter(FunctionalNpcController owner)
    {
        // Until the tutorial has shown him off, he waits for as long as it takes.
        if (Player.Instance.nonMandatorys.Contains(GuideModel.Instance.clickDastrelAndAd))
        {
            owner.GoAway();
        }

        base.Enter(owner);
        owner.CreatSignBehavior();
        owner.Say("Dastrel");
    }

    public override void Tapped(FunctionalNpcController owner, float? clerkPower) => owner.Click(() => AddPeople(owner));

    public override void Exit(FunctionalNpcController owner)
    {
        base.Exit(owner);
        // Null if he leaves without having danced. Otherwise this cancels a LeaveState still
        // pending, which would act on him after this state had ended.
        dance?.Stop();
        owner.View.animator.SetBool(DancingFlag, false);
    }

    private void AddPeople(FunctionalNpcController owner)
    {
        // Twelve customers at five-second intervals take 12 × 5 = 60 seconds, the length of the
        // dance, so the three constants need to change together.
        TimeManager.Instance.AddTimeEventLoop("AddRole", Customers, _ => MapManager.Instance.RandomNpcCreat(), SecondsBetweenCustomers);
        dance = owner.View.After(Wait.Seconds(DanceSeconds), owner.LeaveState);
        owner.npcBehavior.ChangeState(E_Behavior.AddPeople);
        owner.View.animator.SetTrigger("isDance");
        owner.View.animator.SetBool(DancingFlag, true);
    }
}
