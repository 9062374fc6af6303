namespace BrassAlley.Game.Tests.MainUi;

public sealed class FingerTests
{
    private const int NewGame = 0;
    private const int MostSteps = 80;
    private const int FlyersChain = 200;
    private const int FlyersPurchaseReputation = 160;
    private const double OneBob = 0.7;
    private const double BobSample = 0.1;

    // A player who reads the line before tapping: what the step shows then must still hold.
    private const double SlowReader = 2;

    // Backdrops and whole pages take taps too; they are the ground that the hand stands on.
    private const float GroundShare = 0.4f;

    private const float BrushedShare = 0.1f;

    private static GuideView? Overlay => Global.Controller<GuideController>().View;

    // Every step of the tutorial and of each chain, on its first frames and after a slow read: the hand stays whole on
    // screen and off what the line is about and the panel's other buttons, Amber's box and portrait hide neither the hole, nor what her line is
    // about, nor the hand, and the control in the hole is the one on top, not something that the screen has covered.
    [Theory]
    [InlineData(NewGame)]
    [InlineData(101)]
    [InlineData(FlyersChain)]
    [InlineData(300)]
    [InlineData(400)]
    [InlineData(500)]
    [InlineData(600)]
    [InlineData(700)]
    [InlineData(800)]
    [InlineData(1100)]
    public void The_finger_and_Ambers_box_keep_clear_of_the_target_and_of_what_the_line_is_about(int chain)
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

        var (pointed, faults) = (new List<int>(), new List<string>());
        for (var taps = 0; Overlay is not null && taps < MostSteps; taps++)
        {
            game.WaitUntil(() => Overlay is null || TutorialSteps.Highlight(game) is not null, 60);
            if (Overlay is not { data: { } step } view)
            {
                break;
            }

            game.Wait(0.5);
            var shown = faults.Count;
            for (var waited = 0.0; waited < OneBob && faults.Count == shown; waited += BobSample)
            {
                faults.AddRange(Faults(view).Select(fault => $"{step.id}: {fault}"));
                game.Wait(BobSample);
            }

            if (view.finger.IsActiveInScene)
            {
                pointed.Add(step.id);
            }

            if (faults.Count == shown && Overlay == view && view.data == step)
            {
                game.Wait(SlowReader);
                faults.AddRange(Faults(view).Select(fault => $"{step.id}, read slowly: {fault}"));
            }

            if (TutorialSteps.Highlight(game) is { } target)
            {
                game.Tap(target).Wait(0.1);
            }
        }

        Assert.NotEmpty(pointed);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static IEnumerable<string> Faults(GuideView view)
    {
        if (!view.Node.IsActiveInScene || view.data is not { } step)
        {
            yield break;
        }

        var hasHole = view.btn_Event.Node.IsActiveInScene && view.btn_Event.Node.Rect.Size != Vector2.Zero;
        var hole = hasHole ? view.AreaOf(view.btn_Event.Node) : (GuideArea?)null;
        var subject = SubjectOf(view, step);
        var hand = view.finger.IsActiveInScene ? view.AreaOf(view.finger.Children[0]) : (GuideArea?)null;
        var box = view.dialogue.IsActiveInScene ? BoxOf(view) : (GuideArea?)null;

        if (hand is { } handArea)
        {
            if (!HandIsOnScreen(view))
            {
                yield return "the hand leaves the screen";
            }

            if (subject?.Overlap(handArea) > 0)
            {
                yield return "the hand lies over what the line is about";
            }

            // The corners of the hand's picture are empty: a button that they brush is not under the hand.
            var brush = BrushedShare * handArea.Size.X * handArea.Size.Y;
            foreach (var button in ButtonsOf(view).Where(node => view.AreaOf(node).Overlap(handArea) > brush))
            {
                yield return $"the hand lies over the button {button.Name} of {button.Parent?.Name}";
            }
        }

        if (box is { } boxArea)
        {
            if (hole?.Overlap(boxArea) > 0)
            {
                yield return "Amber's box lies over the hole";
            }

            if (subject?.Overlap(boxArea) > 0)
            {
                yield return "Amber's box lies over what her line is about";
            }

            if (hand?.Overlap(boxArea) > 0)
            {
                yield return "Amber's box lies over the hand";
            }
        }

        if (hasHole && view.TargetNode is { } target && TakesTaps(target) && !IsOnTop(view, target))
        {
            yield return $"{target.Name} in the hole is covered by another panel";
        }
    }

    private static GuideArea? SubjectOf(GuideView view, GuideStateData step)
    {
        if (step.subject == GuideView.PreviousTarget)
        {
            return view.SubjectArea ?? throw new InvalidOperationException($"step {step.id} has nothing before it to speak of");
        }

        var sight = new Sight();
        var found = step.subject.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(name => sight.Find(name)).Where(node => node.IsActiveInScene && !node.IsWithin(view.Node)).ToList();
        return found.Count == 0 ? null : found.Select(view.AreaOf).Aggregate((all, one) => all.Union(one));
    }

    private static GuideArea BoxOf(GuideView view)
    {
        var box = view.AreaOf(view.dialogue);
        foreach (var portrait in (ReadOnlySpan<Node>)[view.imgLeft.Node, view.imgRight.Node])
        {
            box = portrait.IsActiveInScene ? box.Union(view.AreaOf(portrait)) : box;
        }

        return box;
    }

    // The buttons of the panel that holds the hole, which a hand over them would seem to point at: not the target's own,
    // nor those of a row or grid with it, nor those as large as a page. The main screen's buttons stand close together at
    // its edges, and a hand there points across them.
    private static IEnumerable<Node> ButtonsOf(GuideView view)
    {
        if (view.TargetNode is not { } target || GuideView.PanelOf(target) is not { } panel || panel.GetInParents<MainUI>() is not null || panel.IsWithin(view.Node))
        {
            return [];
        }

        var screen = view.Node.Rect.Size;
        return panel.SelfAndDescendants().Where(node => node.IsActiveInScene && !node.IsWithin(target) && !GuideView.IsNeighbour(node, target)
            && node.Get<Button>() is { IsRunning: true }
            && view.AreaOf(node).Size is var size && size.X * size.Y < GroundShare * screen.X * screen.Y);
    }

    private static bool TakesTaps(Node node) => node.Components.Any(component => component is Control { AcceptsInput: true } or IPressHandler);

    // With the overlay seen through, a tap on the target reaches it.
    private static bool IsOnTop(GuideView view, Node target)
    {
        var blocking = view.Node.GetAllInChildren<Graphic>().Where(graphic => graphic.BlocksPointer).ToList();
        blocking.ForEach(graphic => graphic.BlocksPointer = false);
        try
        {
            return Sight.TapPoint(target) is not null;
        }
        finally
        {
            blocking.ForEach(graphic => graphic.BlocksPointer = true);
        }
    }

    private static bool HandIsOnScreen(GuideView view)
    {
        var hand = view.finger.Children[0];
        var camera = UiHits.CameraOf(hand)!;
        return ((Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
            .All(corner => Screen.Contains(camera.WorldToScreen(hand.Rect.WorldPoint(corner)).XY));
    }
}
