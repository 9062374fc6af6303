using System.Globalization;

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

    // Units by which a hand may graze what it passes, as an outline would.
    private const float Graze = 4;

    // From the edge of the hole's button to the fingertip: half the hole's padding and the gap before the hand.
    private const float HandGap = 24;

    // The box tries heights some 40 units apart, so a free band of its heights must be that tall for it to find one.
    private const float HeightStep = 20;
    private const int FreeHeights = 3;

    private const string ControlsText = "control's text";
    private const string ControlText = "control";

    private static GuideView? Overlay => Global.Controller<GuideController>().View;

    // Every step of the tutorial and of each chain, on its first frames and after a slow read: the hand stays whole on
    // screen and off what the line is about and off every control and text that shows, on every layer; Amber's box and
    // portrait hide neither the hole, nor what her line is about, nor the hand, nor the words of a panel in front of a
    // backdrop where they can help it; and the control in the hole is the one on top, not something that the screen has
    // covered.
    public static TheoryData<int, string> Chains()
    {
        var data = new TheoryData<int, string>();
        foreach (var language in (string[])["en", "zh-Hans", "zh-Hant"])
        {
            foreach (var chain in (int[])[NewGame, 101, FlyersChain, 300, 400, 500, 600, 700, 800, 1100])
            {
                data.Add(chain, language);
            }
        }

        return data;
    }

    // Every step of the tutorial and of each chain, in each language, on its first frames and after a slow read: the hand
    // stays whole on screen and off what the line is about and off every control and text that shows, on every layer;
    // Amber's box and portrait hide neither the hole, nor what her line is about, nor the hand, nor the words of a panel
    // in front of a backdrop where they can help it; and the control in the hole is the one on top, not something that the
    // screen has covered.
    [Theory]
    [MemberData(nameof(Chains))]
    public void The_finger_and_Ambers_box_keep_clear_of_the_target_and_of_what_the_line_is_about(int chain, string language)
    {
        var setup = new DriveSetup { From = chain == NewGame ? null : chain == 1100 ? Stage.Full : Stage.Venue, SystemLanguage = CultureInfo.GetCultureInfo(language) };
        using var game = chain == NewGame ? TestGame.Start(setup).EnterNewGame() : TestGame.Start(setup).WithoutArrivals();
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

    // The overlay places the hand and the box every frame and looks over the whole screen a few times a second: neither
    // may allocate. Step 5 points into the main bar; step 8 into the build shop, behind its backdrop, with a subject to find.
    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    public void Placing_the_hand_and_the_box_allocates_nothing(int step)
    {
        const int frames = 240;
        using var game = TestGame.Start();
        game.EnterNewGame().FollowTutorialUntil(() => Player.Instance.guideId == step && Overlay?.finger.IsActiveInScene == true).Wait(2);

        var allocated = new long[frames];
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The rest of the game allocates on some three frames a second; the overlay looks round on more than three, and
        // places on every one.
        Assert.Equal(step, Overlay?.data?.id);
        Assert.True(allocated.Count(bytes => bytes > 0) < frames / 12, string.Join(" ", allocated));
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
        var hand = view.finger.IsActiveInScene ? HandOf(view) : null;
        var box = view.dialogue.IsActiveInScene ? BoxOf(view) : null;
        var front = GuideView.PanelOf(view.TargetNode);
        var hasBackdrop = front?.Children is [{ Name: Kit.BackdropName }, ..];
        var order = Runtime.Current.Scene.Root.SelfAndDescendants().Select((node, place) => (node, place)).ToDictionary();
        var shown = DrawnOf(view).Select(thing => (thing.Node, thing.Area, thing.What, IsDimmed: hasBackdrop && order[thing.Node] < order[front!])).ToList();

        if (hand is not null)
        {
            if (!HandIsOnScreen(view))
            {
                yield return "the hand leaves the screen";
            }

            if (subject.Any(named => Covers(hand, named.Area)))
            {
                yield return "the hand lies over what the line is about";
            }

            // The hand may lie on controls drawn before the hole's panel, which show dimmed under its backdrop. Words are
            // read even dimmed: where a place beside the hole covers no text, the hand covers none; where one is free of
            // text and of every control that shows, it lies on nothing that shows. Where none is, it may lie on the bodies
            // of controls and on plain words, but never on a control's words that show, which name what a tap would do.
            var sides = hole is { } around ? PlacesBeside(view, around).Where(side => !subject.Any(named => named.Area.Overlap(side) > 0)).ToList() : [];
            var hasWordlessSide = sides.Any(side => !shown.Any(thing => thing.What != ControlText && Covers([side], thing.Area)));
            bool IsFree(IEnumerable<GuideArea> place) => !shown.Any(thing => (!thing.IsDimmed || thing.What != ControlText) && Covers(place, thing.Area));
            var hasFreeSide = sides.Any(side => IsFree([side]));

            // A hand stands smaller only where no larger place beside the hole is as clean.
            var scale = view.finger.LocalScale.X;
            if (hole is { } beside && IsFree(hand) && ((float[])[1, 0.6f]).Any(size => size > scale + 0.01f
                    && PlacesBeside(view, beside, size).Any(side => IsFree([side]) && !subject.Any(named => named.Area.Overlap(side) > 0))))
            {
                yield return $"the hand stands at {scale:0.##} of its size, with a free place beside the hole for a larger one";
            }
            foreach (var (node, area, what, isDimmed) in shown)
            {
                if (Covers(hand, area) && !isDimmed && (what == ControlsText || hasFreeSide))
                {
                    yield return $"the hand lies over the {what} {NameOf(node)}{(hasFreeSide ? ", with a free side of the hole" : "")}";
                }
                else if (Covers(hand, area) && what != ControlText && hasWordlessSide)
                {
                    yield return $"the hand lies over the {(isDimmed ? "dimmed " : "")}{what} {NameOf(node)}, with a side of the hole that covers no text";
                }
            }
        }

        if (box is not null)
        {
            if (hole is { } holeArea && box.Any(part => part.Overlap(holeArea) > 0))
            {
                yield return "Amber's box lies over the hole";
            }

            foreach (var (node, _, _) in subject.Where(named => box.Any(part => part.Overlap(named.Area) > 0)))
            {
                yield return $"Amber's box lies over {NameOf(node)}, which her line is about";
            }

            if (hand?.Any(piece => box.Any(part => part.Overlap(piece) > 0)) == true)
            {
                yield return "Amber's box lies over the hand";
            }

            // In front of a backdrop, the box keeps off the panel's words wherever it has a height on screen that hides
            // nothing of the panel, nor the hole, nor what the line is about, nor the hand.
            var frontWords = shown.Where(thing => !thing.IsDimmed && thing.What != ControlText).ToList();
            var hidden = hasBackdrop ? frontWords.FirstOrDefault(thing => Covers(box, thing.Area)).Node : null;
            bool Keeps(List<GuideArea> place) => !shown.Any(thing => !thing.IsDimmed && Covers(place, thing.Area))
                && !place.Any(part => (hole is { } around && part.Overlap(around) > 0) || subject.Any(named => part.Overlap(named.Area) > 0)
                    || hand?.Any(piece => part.Overlap(piece) > 0) == true);
            if (hidden is not null && HeightsOf(view, box).Select(Keeps).ToList() is var keeps
                && Enumerable.Range(0, Math.Max(0, keeps.Count - FreeHeights + 1)).Any(low => keeps.Skip(low).Take(FreeHeights).All(free => free)))
            {
                yield return $"Amber's box lies over {NameOf(hidden)} of the panel in front, with a height that hides nothing of it";
            }
        }

        if (hasHole && view.TargetNode is { } target && TakesTaps(target) && !IsOnTop(view, target))
        {
            yield return $"{target.Name} in the hole is covered by another panel";
        }
    }

    // The places where the whole of the hand's picture would lie, bob included, at its full size, at three fifths or at two
    // fifths of it, pointing at a side of the hole, at its middle or a quarter, a half or three quarters of the way to
    // either end, as long as they are on the screen.
    private static IEnumerable<GuideArea> PlacesBeside(GuideView view, GuideArea hole)
    {
        foreach (var size in (float[])[1, 0.6f, 0.4f])
        {
            foreach (var side in PlacesBeside(view, hole, size))
            {
                yield return side;
            }
        }
    }

    private static IEnumerable<GuideArea> PlacesBeside(GuideView view, GuideArea hole, float size)
    {
        var hand = view.finger.Children[0].Rect.Size * size;
        var (across, along, centre, half) = (hand.X / 2, hand.Y + FingerBob.MostBob * size, (hole.Min + hole.Max) / 2, hole.Size / 2);

        // The fingertip stops a gap short of the hole.
        var tip = new GuideArea(hole.Min - new Vector2(HandGap), hole.Max + new Vector2(HandGap));
        var screen = GuideArea.Around(Vector2.Zero, view.Node.Rect.Size);
        foreach (var shift in (float[])[0, 0.25f, -0.25f, 0.5f, -0.5f, 0.75f, -0.75f])
        {
            var (x, y) = (centre.X + shift * half.X, centre.Y + shift * half.Y);
            GuideArea[] sides =
            [
                new(new Vector2(x - across, tip.Min.Y - along), new Vector2(x + across, tip.Min.Y)),
                new(new Vector2(x - across, tip.Max.Y), new Vector2(x + across, tip.Max.Y + along)),
                new(new Vector2(tip.Min.X - along, y - across), new Vector2(tip.Min.X, y + across)),
                new(new Vector2(tip.Max.X, y - across), new Vector2(tip.Max.X + along, y + across)),
            ];
            foreach (var side in sides.Where(side => Vector2.Min(side.Min, screen.Min) == screen.Min && Vector2.Max(side.Max, screen.Max) == screen.Max))
            {
                yield return side;
            }
        }
    }

    private static string NameOf(Node node) => node.Get<Label>() is { } label ? $"{node.Name} \"{label.PlainText}\"" : node.Name;

    // A hand that only grazes a thing's edge, by less than this, does not lie over it.
    private static bool Covers(IEnumerable<GuideArea> hand, GuideArea area) =>
        hand.Any(piece => Vector2.Min(piece.Max, area.Max) - Vector2.Max(piece.Min, area.Min) is { X: > Graze, Y: > Graze });

    // Where the hand's ink lies now, piece by piece.
    private static List<GuideArea> HandOf(GuideView view) =>
        [.. GuideView.HandPieces.Select(piece => view.AreaOf(view.finger.Children[0], piece.Min, piece.Max))];

    // What the line names, as drawn: a text by its letters, anything else by its rectangle.
    private static List<(Node Node, GuideArea Area, string What)> SubjectOf(GuideView view, GuideStateData step)
    {
        if (step.subject == GuideView.PreviousTarget)
        {
            var before = view.SubjectArea ?? throw new InvalidOperationException($"step {step.id} has nothing before it to speak of");
            return [(view.Node, before, "target of the step before")];
        }

        var sight = new Sight();
        return [.. step.subject.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(sight.Find)
            .Where(node => node.IsActiveInScene && !node.IsWithin(view.Node))
            .Select(node => (Node: node, Area: Shown(view, node, node.Get<Label>() is { } label ? label.Ink : (Anchor.BottomLeft, Anchor.TopRight))))
            .Where(named => named.Area is not null).Select(named => (named.Node, named.Area!.Value, "subject"))];
    }

    // Every control and every text that shows on the screen, on every layer and behind every backdrop, but for the
    // overlay, the target and what holds it, and what is as large as a page.
    private static IEnumerable<(Node Node, GuideArea Area, string What)> DrawnOf(GuideView view)
    {
        var target = view.TargetNode;
        var page = GroundShare * view.Node.Rect.Size.X * view.Node.Rect.Size.Y;
        bool Counts(Node node) => !node.IsWithin(view.Node) && (target is null || (!node.IsWithin(target) && !target.IsWithin(node)));

        foreach (var label in Sight.Labels().Where(label => Counts(label.Node)))
        {
            if (Shown(view, label.Node, label.Ink) is { } area && area.Size.X * area.Size.Y < page)
            {
                var control = label.Node.GetInParents<IPressHandler>() as Component;
                var isControls = control is not null && Shown(view, control.Node, (Anchor.BottomLeft, Anchor.TopRight)) is { } whole && whole.Size.X * whole.Size.Y < page;
                yield return (label.Node, area, isControls ? ControlsText : "text");
            }
        }

        foreach (var node in Runtime.Current.Scene.Root.SelfAndDescendants().Where(node => node.IsActiveInScene && Counts(node)
                     && node.Components.Any(component => component.IsRunning && component is IPressHandler)))
        {
            if (Shown(view, node, (Anchor.BottomLeft, Anchor.TopRight)) is { } area && area.Size.X * area.Size.Y < page)
            {
                yield return (node, area, ControlText);
            }
        }
    }

    // The part of a node that shows: cut to the rectangles that clip it and to the screen; none where nothing is left or
    // a group above it is see-through.
    private static GuideArea? Shown(GuideView view, Node node, (Vector2 Min, Vector2 Max) part)
    {
        var area = view.AreaOf(node, part.Min, part.Max);
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Group>() is { Alpha: <= 0 })
            {
                return null;
            }

            if (above.Get<Clipper>() is not null)
            {
                area = Cut(area, view.AreaOf(above));
            }
        }

        area = Cut(area, GuideArea.Around(Vector2.Zero, view.Node.Rect.Size));
        return area.Size is { X: > Graze, Y: > Graze } ? area : null;
    }

    private static GuideArea Cut(GuideArea area, GuideArea by) => new(Vector2.Max(area.Min, by.Min), Vector2.Max(Vector2.Max(area.Min, by.Min), Vector2.Min(area.Max, by.Max)));

    // Amber's box, her name's plate and her portrait, which stand apart.
    private static List<GuideArea> BoxOf(GuideView view) =>
        [view.AreaOf(view.dialogue), view.AreaOf(view.namePlate), .. ((Node[])[view.imgLeft.Node, view.imgRight.Node]).Where(portrait => portrait.IsActiveInScene).Select(view.AreaOf)];

    // The box moved up or down, a step at a time, wherever it stays whole on the screen.
    private static IEnumerable<List<GuideArea>> HeightsOf(GuideView view, List<GuideArea> box)
    {
        var (screen, step) = (GuideArea.Around(Vector2.Zero, view.Node.Rect.Size), HeightStep);
        for (var y = screen.Min.Y - box[0].Min.Y; y <= screen.Max.Y - box[0].Min.Y; y += step)
        {
            var place = box.Select(part => part.Shifted(new Vector2(0, y))).ToList();
            if (place.All(part => Vector2.Min(part.Min, screen.Min) == screen.Min && Vector2.Max(part.Max, screen.Max) == screen.Max))
            {
                yield return place;
            }
        }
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

    // The corners of the hand's picture are empty, so it is its ink that must stay on the screen.
    private static bool HandIsOnScreen(GuideView view)
    {
        var screen = GuideArea.Around(Vector2.Zero, view.Node.Rect.Size);
        return HandOf(view).All(piece => Vector2.Min(piece.Min, screen.Min) == screen.Min && Vector2.Max(piece.Max, screen.Max) == screen.Max);
    }
}
