/*
 * Checks the shooting figure apart from any customer, and the gestures of the staff. The first
 * test clones a figure into the venue, gives it a gun and starts the attack animation by hand,
 * then follows the shot, the holes and the clean-up. The second only watches the animators of a
 * full venue.
 */
namespace BrassAlley.Game.Tests.Npc;

public sealed class GunTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    [InlineData(11, false)]
    public void Shots_mark_the_target_and_nothing_outlasts_the_gun(int id, bool isCrossbow)
    {
        using var game = TestGame.Start(Stage.Venue);
        // The rows are taken by position, one below the id.
        var (world, gun) = (WorldController.Instance!, ConfigManager.Get<MenuConfig>().infos[id - 1]);
        var holes = world.dankongCtrlEffects[(int)ENpcDoEvent.射击1];
        var figure = Assets.Inst.LoadPrefabClone(Figures.Folder + "1", world.roles)!;
        var (hands, animator) = (figure.Require<GunContorller>(), figure.Require<Animator>());
        // Counts only shots whose muzzle belongs to this figure, as other figures may shoot in the
        // same effect layer.
        int Shots() => world.effect.GetAllInChildren<ShotEffect>().Count(shot => shot.Muzzle?.IsWithin(figure) == true);

        // Set to the opposite of what is expected, so that the later check passes only if handing
        // out the gun or shooting it has changed the value.
        holes.IsNu = !isCrossbow;
        hands.CreatGun(gun, ENpcDoEvent.射击1, holes);
        animator.SetInt("Attack", gun.gunAction);
        animator.SetTrigger("isAttack");
        game.Wait(3).WaitUntil(() => Shots() == 1, atMostSeconds: 3);
        Assert.Contains(holes.dankongs, hole => hole.Node.Active);
        Assert.Equal(isCrossbow, holes.IsNu);

        hands.GunHide();
        Assert.Null(figure.FindDeep(Guns.Muzzle));
        game.Wait(2);
        Assert.DoesNotContain(world.effect.GetAllInChildren<ShotEffect>(), shot => shot.IsRunning);
    }

    [Fact]
    public void The_seller_and_the_waiter_both_work_or_wave_between_customers()
    {
        using var game = TestGame.Start(Stage.Full);
        var staff = WorldController.Instance!.Node.GetAllInChildren<GuiTaiClerkController>()
            .Select(figure => figure.Node.GetInChildren<Animator>()!).ToList();
        var gestured = new HashSet<Animator>();
        for (var step = 0; step < 120; step++)
        {
            game.Wait(0.5);
            // The set gathers over 120 steps of half a second, one minute in all, so the two need
            // not gesture at the same moment.
            gestured.UnionWith(staff.Where(animator => animator.State is "work" or "hello"));
        }

        Assert.Equal(2, staff.Count);
        Assert.Equal(staff.Count, gestured.Count);
    }
}
