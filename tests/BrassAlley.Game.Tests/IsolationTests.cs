/*
 * Checks that games run one after another in the same process leave nothing behind for each other.
 * One test plays three short games and compares text snapshots of their end states; the other
 * reflects over two assemblies for static fields that could carry state across.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace BrassAlley.Game.Tests;

public class IsolationTests
{
    [Fact]
    public void Two_games_in_one_process_share_nothing()
    {
        var first = Play(game => DataManager.Instance.UpdateDiamond(77));
        var second = Play(_ => { });
        // Repeats the first game after a different one, so leftover state would show as a
        // difference. The unequal second snapshot proves that the text reacts to the diamonds.
        var third = Play(game => DataManager.Instance.UpdateDiamond(77));
        Assert.NotEqual(first, second);
        Assert.Equal(first, third);

        static string Play(Action<GameDriver> act)
        {
            using var game = TestGame.Start(Stage.Full);
            act(game);
            game.Wait(30);
            return string.Join('\n', new Sight().Describe().Append($"{Dice.Value} {Clock.Frame} {game.Runtime.Tweens.Count}"));
        }
    }

    [Fact]
    public void No_static_field_can_change()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var changeable =
            from assembly in new[] { typeof(Runtime).Assembly, typeof(GameScene).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
            from field in type.GetFields(statics)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";
        // Sorted names make the comparison independent of reflection order.
        Assert.Equal(["PerGame.lastIndex", "Runtime.current"], changeable.Order());
    }
}
