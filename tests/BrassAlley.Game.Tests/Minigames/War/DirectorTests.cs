/*
 * Checks the fight director from three sides: where fighters are placed, when a hit fells one, and
 * how fast the two battle values drain. The tests start a venue, open a fight through WarEntry and
 * read the director off the AppMgr singleton, so the game must be running before either helper is
 * called. StartFight runs two frames and suits tests that then overwrite the director's fields,
 * while LineUp returns before any frame has moved the fighters. Expected places are worked out
 * from the director's own spacing fields rather than fixed coordinates.
 */
namespace BrassAlley.Game.Tests.Minigames;

/// <summary>How the director lines the two sides up and decides who falls.</summary>
public class DirectorTests
{
    private static Director StartFight(GameDriver game, List<int> bosses, int henchmen, float value, List<int> enemies, List<int> counts)
    {
        WarEntry.Start(1, bosses, henchmen, value, enemies, counts);
        game.Frame().Frame();
        return AppMgr.Ins!.mDirector;
    }

    /// <summary>A second fight in a scene that exists lines up at once, before the countdown pushes anyone aside.</summary>
    private static Director LineUp(GameDriver game, List<int> bosses, int henchmen, float value, List<int> enemies, List<int> counts)
    {
        // This first fight only brings the scene into being; its fighters are not the ones the
        // caller looks at.
        StartFight(game, [], 1, 100, [1], [1]);
        WarEntry.Start(1, bosses, henchmen, value, enemies, counts);
        return AppMgr.Ins!.mDirector;
    }

    /// <param name="side">The fighters standing on the side hit: b a boss, h anyone else; the first is hit.</param>
    [Theory]
    [InlineData("hhhhh", 1000, 1000, 5, false, false)]
    [InlineData("hhhhh", 1000, 1000, 5, true, true)]
    [InlineData("hhhhh", 500, 1000, 5, false, true)]
    [InlineData("hhh", 500, 1000, 5, false, false)]
    [InlineData("bhh", 0, 1000, 5, false, false)]
    [InlineData("bb", 0, 1000, 5, false, true)]
    [InlineData("b", -50, 1000, 5, false, true)]
    [InlineData("hhhhh", 0, 0, 5, false, true)]
    public void A_hit_fells_only_when_the_value_no_longer_covers_the_side_and_a_lone_boss_outlasts_its_men(
        string side, float value, float max, int total, bool overTime, bool falls)
    {
        using var game = TestGame.Start(Stage.Venue);
        var director = StartFight(game, [1], 0, 100, [1], [1]);
        // The side is built by hand, so the string alone decides who stands there. Priority 0
        // marks a boss and 1 anyone else, and the first letter becomes the fighter that is hit.
        director.mEnemys = [.. side.Select(kind =>
        {
            var fighter = Node.Spawn("fighter").OnLayer(Layers.Enemy).Add(new BattleActor());
            fighter.setHitPriority(kind == 'b' ? 0 : 1);
            return fighter;
        })];
        (director.mEnemyBattleValue, director.mEnemyMaxBattleValue, director.mTotalEnemyNum) = (value, max, total);
        (director.mCurFightMaxSec, director.mTime) = (10, overTime ? 10 : 9.9f);

        // The value covers its share of the side: 500 of 1000 over a total of 5 covers 2.5
        // fighters, so with five standing one falls, but with three standing nobody does. Time
        // overrides that: at 10 of 10 seconds a hit fells even at full value, at 9.9 it does not.
        Assert.Equal(falls, director.needDecreaseActor(director.mEnemys[0]));
    }

    [Fact]
    public void Clerks_stand_centred_in_the_front_row_with_the_henchmen_behind_and_gangs_fill_rows_of_ten()
    {
        using var game = TestGame.Start(Stage.Venue);
        var director = LineUp(game, [1, 4, 12, 37], 5, 500, [1, 2], [6, 6]);
        // A row of n places has n - 1 gaps between its outer columns.
        var spacing = director.mMaxColWidth / (director.mMaxRoleInRows - 1);

        var clerks = director.mPlayers.Take(4).ToList();
        Assert.Equal([1, 4, 12, 37], clerks.Select(clerk => clerk.mID));
        Assert.All(clerks, clerk => Assert.Equal(director.mSelfFirstZ, clerk.Node.LocalPosition.Z, 4));
        // Four clerks centred on x = 0 stand at their index minus 1.5, counted in column widths.
        Assert.Equal([-1.5f, -0.5f, 0.5f, 1.5f], clerks.Select(clerk => MathF.Round(clerk.Node.LocalPosition.X / spacing, 3)));
        var henchmen = director.mPlayers.Skip(4).ToList();
        Assert.Equal(5, henchmen.Count);
        Assert.All(henchmen, man => Assert.Equal(Director.HenchmanId, man.mID));
        Assert.Equal(5, Columns(henchmen).Distinct().Count());
        Assert.Equal([1], Rows(henchmen, director.mSelfFirstZ, -1).Distinct());

        var (first, second) = (director.mEnemys.Take(6).ToList(), director.mEnemys.Skip(6).ToList());
        Assert.Equal([0], Rows(first, director.mEnemyFirstZ, 1).Distinct());
        // The second kind starts one row behind the first but carries on its column count: 6 + 4
        // places fill ten different columns, and the last two open another row.
        Assert.Equal([1, 1, 1, 1, 2, 2], Rows(second, director.mEnemyFirstZ, 1));
        Assert.Equal(10, Columns(first).Concat(Columns(second.Take(4))).Distinct().Count());
        Assert.Equal((12, 6 * 30 + 6 * 45f), (director.mTotalEnemyNum, director.mEnemyMaxBattleValue));
        Assert.All(director.mEnemys, enemy => Assert.Equal(180, enemy.Node.LocalEulerAngles.Y, 2));

        // Rounding up undoes a sideways shift towards lower x: a fighter at 2.6 columns belongs to
        // column 3. The 0.001 keeps float error from pushing an exact 3 up to 4, and the floor of
        // 0 catches a first column shifted below its start.
        IEnumerable<int> Columns(IEnumerable<BattleActor> fighters) => fighters.Select(fighter =>
            Math.Max(0, (int)MathF.Ceiling((fighter.Node.LocalPosition.X - director.mFirstColX) / spacing - 0.001f)));

        // Jitter only ever lowers z, by up to half a row: back for the crew, forward for the gang.
        List<int> Rows(IEnumerable<BattleActor> fighters, float front, int away) => [.. fighters.Select(fighter =>
            (fighter.Node.LocalPosition.Z - front) * away / director.mRowDisZ)
            .Select(rows => (int)(away > 0 ? MathF.Ceiling(rows - 0.001f) : MathF.Floor(rows + 0.001f)))];
    }

    [Fact]
    public void Without_clerks_the_henchmen_take_the_front_row_and_a_boss_is_scaled_and_targeted_last()
    {
        using var game = TestGame.Start(Stage.Venue);
        var director = LineUp(game, [], 3, 500, [3], [1]);

        // The range is half a row deep because jitter may set a man back from the front line,
        // never ahead of it.
        Assert.All(director.mPlayers, man => Assert.InRange(man.Node.LocalPosition.Z, director.mSelfFirstZ - director.mRowDisZ / 2, director.mSelfFirstZ));
        var boss = Assert.Single(director.mEnemys);
        // Priority 0 is the value that keeps a boss standing while his men live.
        Assert.Equal((0, director.mBossScale), (boss.getHitPriority(), boss.Node.LocalScale.X));
    }

    [Fact]
    public void Both_sides_drain_at_the_rate_that_empties_the_stronger_at_the_end_of_the_fight_once_the_first_blow_lands()
    {
        using var game = TestGame.Start(Stage.Venue);
        WarEntry.Start(1, [], 2, 1000, [6], [2]);
        // Equal bounds pin the fight's length to 40 seconds. They have to be set before the frames
        // below, by which time the rate has been worked out: the stronger side's 1000 / 40 = 25 a
        // second.
        var director = AppMgr.Ins!.mDirector;
        (director.mMinMapSec, director.mMaxMapSec) = (40, 40);
        game.Frame().Frame();
        Assert.Equal(25, director.mAddFightValuePerSec, 3);

        game.WaitUntil(() => director.isState(Director.FIGHT)).Wait(1);
        // A second into the fight the value is still whole, since draining waits for the first
        // blow and not for the FIGHT state.
        Assert.Equal(1000, director.mPlayerBattleValue);
        game.WaitUntil(() => director.mHaveDamage, 20);
        var drained = director.mTime * 25;
        // The gang starts at 2 x 240 = 480 and loses the same 25 a second as the stronger crew, so
        // it would run dry after 19.2 seconds. Precision 0 compares whole points.
        Assert.Equal(480 - drained, director.mEnemyBattleValue, 0);
    }
}
