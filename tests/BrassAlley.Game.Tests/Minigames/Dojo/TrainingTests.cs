/*
 * Follows clerks through training at the dojo's places, from the tap on a place to the level
 * gained, and checks the roster they are chosen from. Each test starts its own game, opens the
 * training panel, taps a place and picks a clerk from the roster. The result is read from the
 * player's slots, the training controller, and the figures and equipment in the room. Time is
 * moved with Skip, followed by a Wait in which the running game acts on it.
 */
namespace BrassAlley.Game.Tests.Minigames.Dojo;

public sealed class TrainingTests
{
    private static DCFitnessController Training => Global.Controller<DCFitnessController>();

    /// <summary>
    /// Indexed by place: the id of the clerk who trains there, or -1 once the place is free again.
    /// </summary>
    private static int[] Slots => Player.Instance.arrClerkStudy;

    [Fact]
    public void A_clerk_trains_as_a_figure_across_a_restart_and_gains_one_level()
    {
        using var game = TestGame.Start(Stage.Full);
        game.WithoutArrivals().VisitTraining().Tap("place0").Wait(0.5).TapFirstClerk();
        var id = Slots[0];
        var level = Training.GetClerkFightLevel(id);
        Assert.True(id > 0);
        // Training takes an hour per current level, so a clerk of level 1 needs 3600 seconds, the
        // 01:00:00 looked for below.
        Assert.Equal(3600 * level, Training.GetClerkStudyAllTime(id));
        Assert.Equal($"{id}", BoxingModel.Instance.fitnessRoom[0].Name);
        Assert.StartsWith("train0", BoxingModel.Instance.fitnessRoom[0].Require<Animator>().State, StringComparison.Ordinal);
        Assert.Contains("01:00:00", game.Texts());

        // The time passes while the game is not running and stops 60 seconds short of the end, so
        // after the start the clerk must still be training at his old level.
        game.Kill().Skip(3600 * level - 60).Start().WithoutArrivals();
        Assert.Equal(level, Training.GetClerkFightLevel(id));
        Assert.Equal(id, Slots[0]);

        // 61 seconds cross the end by one, now with the game running.
        game.Skip(61).Wait(1.5);
        Assert.Equal(level + 1, Training.GetClerkFightLevel(id));
        Assert.Equal(-1, Slots[0]);
        Assert.False(Training.IsClerkStudy(id, false));
    }

    [Fact]
    public void The_finish_widget_left_open_past_the_end_of_a_training_gives_no_second_level()
    {
        using var game = TestGame.Start(Stage.Full);
        // The first tap on the place opens the roster; the second, with a clerk now training
        // there, opens the widget that can finish the training early.
        game.WithoutArrivals().VisitTraining().Tap("place0").Wait(0.5).TapFirstClerk().Tap("place0").Wait(0.5);
        var id = Slots[0];
        var level = Training.GetClerkFightLevel(id);
        Assert.NotNull(RoleStudyWidget.Instance);

        game.Skip(3600 * level + 1).Wait(1.5);
        Assert.Equal(level + 1, Training.GetClerkFightLevel(id));
        Assert.True(RoleStudyWidget.Instance?.IsAlive, "the widget stays open");
        game.Wait(2).Tap(Screen.Size / 2).Wait(1);

        var boosts = Global.Controller<AutoADUIController>().Model;
        // Grants one finish without an advert. If the button still worked on the ended training,
        // it would use this up and add a second level.
        boosts.isJumpAdOnce = true;
        game.Tap("btnSeeAd").Wait(0.5);
        Assert.Equal(level + 1, Training.GetClerkFightLevel(id));
        Assert.Equal(-1, Slots[0]);
        Assert.True(boosts.isJumpAdOnce, "the free finish is kept for a training that has one");
        // A widget that is gone and one that is no longer alive both count as closed.
        Assert.False(RoleStudyWidget.Instance?.IsAlive ?? false, "nothing is left to finish");
    }

    [Fact]
    public void Each_place_moves_its_equipment_with_the_clerk_training_there_and_stills_it_when_the_training_is_given_up()
    {
        using var game = TestGame.Start(Stage.Full);
        game.WithoutArrivals().VisitTraining();
        // The moving part of each place is its second child, which carries the animator.
        var equipment = MapManager.Instance.worldController.changController.equipments.Select(place => place.Children[1].Require<Animator>()).ToArray();
        // Taken before anyone trains, as the pose that the equipment has to return to.
        var rest = equipment.Select(Pose).ToArray();
        for (var place = 0; place < equipment.Length; place++)
        {
            game.Tap($"place{place}").Wait(0.5).TapFirstClerk();
        }

        foreach (var (place, animator) in equipment.Index())
        {
            Assert.StartsWith($"train{place}", BoxingModel.Instance.fitnessRoom[place].Require<Animator>().State, StringComparison.Ordinal);
            Assert.Equal("busy", animator.State);
            var now = Pose(animator);
            game.Wait(0.15);
            // The state name alone could be set without any movement, so two poses 0.15 seconds
            // apart are compared as well.
            Assert.NotEqual(now, Pose(animator));
        }

        game.Tap("place0").Wait(0.5).Tap("btnCancel").Wait(0.5);
        Assert.Equal("still", equipment[0].State);
        Assert.Equal(rest[0], Pose(equipment[0]));
        // Giving up one place must not still the equipment of its neighbour.
        Assert.Equal("busy", equipment[1].State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_roster_is_as_tall_as_its_cards_until_it_must_scroll(bool isCrowded)
    {
        using var game = TestGame.Start(Stage.Full);
        if (isCrowded)
        {
            var fighters = MapManager.Instance.rolesController.customerSaver.listClerkFightData;
            var known = fighters.Select(fighter => fighter.id).ToHashSet();
            // Adds the configured clerks who are not fighters yet; the set of known ids keeps
            // anyone from being listed twice. This comes before the roster is opened, so that it
            // is built from the longer list.
            fighters.AddRange(ConfigManager.Get<ShopClerkConfig>().listClerkItemData
                .Where(row => !known.Contains(row.id)).Select(row => new ClerkSavaData { id = row.id }));
        }

        game.WithoutArrivals().VisitTraining().Tap("place0").Wait(0.5);
        var scroll = Global.Controller<WarClerkShowController>().View!.scrScrollVeiw.Scroll;

        var cardsHeight = scroll.Content.Rect.Height ?? 0;
        // A crowded list must be shorter than its cards and so scroll. Otherwise the two heights
        // have to agree to within 1, which leaves room for rounding.
        Assert.True(isCrowded ? scroll.ViewLength < cardsHeight : Math.Abs(scroll.ViewLength - cardsHeight) < 1,
            $"list {scroll.ViewLength} for cards {cardsHeight}");
    }

    [Fact]
    public void A_roster_scrolled_through_refreshes_a_clerk_only_on_the_card_that_shows_it()
    {
        using var game = TestGame.Start(Stage.Full);
        var fighters = MapManager.Instance.rolesController.customerSaver.listClerkFightData;
        var known = fighters.Select(fighter => fighter.id).ToHashSet();
        fighters.AddRange(ConfigManager.Get<ShopClerkConfig>().listClerkItemData
            .Where(row => !known.Contains(row.id)).Select(row => new ClerkSavaData { id = row.id }));
        game.WithoutArrivals().VisitTraining().Tap("place0").Wait(0.5);
        var roster = Global.Controller<WarClerkShowController>().View!;
        var list = roster.scrScrollVeiw;
        Assert.True(roster.arrCanShowID.Count > 24, "enough clerks to scroll");

        // Going to the end and back to 13 makes the list hand its cells to other clerks, so a cell
        // may have shown someone else before.
        list.ScrollTo(roster.arrCanShowID.Count);
        game.Wait(0.2);
        list.ScrollTo(13);
        game.Wait(0.2);
        // Refreshes the first and the last clerk, who are far from the position scrolled to. A
        // refresh that went by an outdated link between clerk and card would write onto a card now
        // showing another.
        roster.UpdateItem(roster.arrCanShowID[0]);
        roster.UpdateItem(roster.arrCanShowID[^1]);
        game.Wait(0.2);

        // Positions count from 1, and CellAt gives null for those without a card at the moment.
        // Hence position 13 belongs to index 12 of the ids.
        var shown = Enumerable.Range(1, list.Count).Select(position => (position, cell: list.CellAt(position))).Where(entry => entry.cell is not null).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, entry => Assert.Equal(roster.arrCanShowID[entry.position - 1], entry.cell!.Require<WarClerkItem>().id));
    }

    /// <summary>Where every part of a place's equipment is at this moment.</summary>
    private static string Pose(Animator equipment)
    {
        // Brings the nodes up to the animator's current moment first, since the text below is read
        // from the nodes.
        equipment.ApplyPose();
        // Three decimals let poses be compared as text without tiny float differences counting as
        // movement.
        return string.Join(" ", equipment.Node.SelfAndDescendants().Select(part => $"{part.LocalPosition:F3}{part.LocalRotation:F3}"));
    }
}
