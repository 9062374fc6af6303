namespace BrassAlley.Game.Tests.MainUi;

public sealed class FingerTests
{
    private const int NewGame = 0;
    private const int MostSteps = 80;
    private const int FlyersChain = 200;
    private const int FlyersPurchaseReputation = 160;
    private const double OneBob = 0.7;
    private const double BobSample = 0.1;

    private static GuideView? Overlay => Global.Controller<GuideController>().View;

    // The hand is checked all through a bob at every step: a close button in a top corner, a card at a list's
    // edge or a control low on the screen leaves room on one side at least.
    [Theory]
    [InlineData(NewGame)]
    [InlineData(FlyersChain)]
    [InlineData(300)]
    [InlineData(400)]
    [InlineData(500)]
    [InlineData(600)]
    [InlineData(700)]
    [InlineData(800)]
    [InlineData(1100)]
    public void The_finger_stays_whole_on_screen_at_every_step(int chain)
    {
        using var game = chain == NewGame ? TestGame.Start().EnterNewGame() : TestGame.Start(chain == 1100 ? Stage.Full : Stage.Venue).WithoutArrivals();
        if (chain == FlyersChain)
        {
            // Its purchase asks for more reputation than the venue has.
            Player.Instance.PoP = Math.Max(Player.Instance.PoP, FlyersPurchaseReputation);
        }

        if (chain != NewGame)
        {
            game.StartChain(chain);
        }

        var (pointed, cut) = (new List<int>(), new List<int>());
        for (var taps = 0; Overlay is not null && taps < MostSteps; taps++)
        {
            game.WaitUntil(() => Overlay is null || TutorialSteps.Highlight(game) is not null, 60);
            if (Overlay is not { data: { } step } view)
            {
                break;
            }

            game.Wait(0.5);
            for (var waited = 0.0; waited < OneBob && view.finger.IsActiveInScene; waited += BobSample)
            {
                if (!HandIsOnScreen(view))
                {
                    cut.Add(step.id);
                    break;
                }

                game.Wait(BobSample);
            }

            if (view.finger.IsActiveInScene)
            {
                pointed.Add(step.id);
            }

            if (TutorialSteps.Highlight(game) is { } target)
            {
                game.Tap(target).Wait(0.1);
            }
        }

        Assert.NotEmpty(pointed);
        Assert.Empty(cut);
    }

    private static bool HandIsOnScreen(GuideView view)
    {
        var hand = view.finger.Children[0];
        var camera = UiHits.CameraOf(hand)!;
        return ((Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
            .All(corner => Screen.Contains(camera.WorldToScreen(hand.Rect.WorldPoint(corner)).XY));
    }
}
