/*
 * Checks two kinds of effect in a started game: reward icons that fly to a counter on the main
 * screen, and pooled effects that end by time or by hand. Each test starts a game of its own and
 * moves it on with Wait.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class EffectTests
{
    /// <summary>
    /// A query that looks again each time it is read, so waiting on it sees icons disappear.
    /// </summary>
    private static IEnumerable<FlutterView> Flying => Global.Inst.mEffectRoot.GetAllInChildren<FlutterView>();

    /// <summary>
    /// The last case runs at 4 frames a second, where a single step of 0.25 seconds could carry an
    /// icon past its goal.
    /// </summary>
    [Theory]
    [InlineData(itemType.gold, "MoneyTxT", 60)]
    [InlineData(itemType.marijuana, "CannabisTxT", 60)]
    [InlineData(itemType.popularity, "PopTxT", 60)]
    [InlineData(itemType.gift, "PopTxT", 60)]
    [InlineData(itemType.diamond, "DiamondTxT", 4)]
    public void Reward_icons_fly_to_their_counter_and_vanish(itemType type, string counterName, int framesPerSecond)
    {
        using var game = TestGame.Start(new DriveSetup { FramesPerSecond = framesPerSecond });
        Global.Controller<MainUIController>().OpenWindow();
        var counter = new Sight().Find(counterName).Single().Rect.WorldCenter;

        EffectManager.Instance.GetFlutterEffect(new Vector3(1, -3, 0), 6, type);
        game.Wait(0.5);
        // The copy keeps hold of the icons after they vanish, so that their last positions can be
        // compared with the counter.
        var icons = Flying.ToArray();
        game.WaitUntil(() => !Flying.Any(), atMostSeconds: 3);

        Assert.InRange(icons.Length, 6, 11);
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(icon.Node.Position, counter), 0, 0.35f));
    }

    [Fact]
    public void A_pooled_effect_ended_early_gets_its_full_time_when_used_again()
    {
        using var game = TestGame.Start();
        var ends = 0;
        var template = new Template("Puff", () => new Node("Puff").Add(
            new EffectController { des_Time = 1, eeffectDesType = EeffectDesType.pool, endCall = () => ends++ }));

        var effect = PoolManager.Instance.Get(template);
        game.Wait(0.6);
        effect.Require<EffectController>().Des();
        Assert.Same(effect, PoolManager.Instance.Get(template));

        // A timer left from the first use would have ended the effect 0.4 seconds into the second.
        game.Wait(0.9);
        Assert.True(effect.Active);
        game.Wait(0.2);
        Assert.False(effect.Active);
        // One end comes from Des, the other from the time running out.
        Assert.Equal(2, ends);
    }
}
