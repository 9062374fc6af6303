/*
 * Checks where moving furniture parts stand after a known time. Place wraps the parts in a
 * one-design furniture family, builds the piece and returns its children, which are the nodes that
 * the parts move or switch. Run then advances the clock in binary-exact frames, so positions can
 * be compared without a tolerance.
 */
using BrassAlley.Game.Tests.Core;

namespace BrassAlley.Game.Tests.Art;

public sealed class MovingPartTests : BareRuntimeTests
{
    [Fact]
    public void A_procession_keeps_its_spacing_and_starts_over()
    {
        var ducks = Place(MovingPart.Procession(() => new Model(), count: 2, from: (0, 0, 0), to: (4, 0, 0), seconds: 4));

        Run(seconds: 1.5f);

        // At 1 unit a second both ducks have gone 1.5: one from 1 to 2.5, the other from 3 past
        // the end at 4 and round to 0.5.
        Assert.Equal([2.5f, 0.5f], ducks.Select(duck => duck.LocalPosition.X));
    }

    [Fact]
    public void A_swaying_part_swings_about_its_own_place()
    {
        var runner = Place(MovingPart.Swaying(() => new Model(), at: (0, 2, 0), shift: (1, 0, 0), seconds: 4)).Single();

        // A quarter of the 4 second swing reaches the full shift, and two seconds more the
        // opposite one.
        Run(seconds: 1);
        Assert.Equal(new Vector3(1, 2, 0), runner.LocalPosition);
        Run(seconds: 2);
        Assert.Equal(new Vector3(-1, 2, 0), runner.LocalPosition);
    }

    [Fact]
    public void Chasing_lights_take_turns()
    {
        var lights = Place(MovingPart.ChasingLights([(0, 0, 0), (1, 0, 0)]));

        Run();
        Assert.Equal([true, false], lights.Select(IsLit));
        Run(seconds: 0.5f);
        Assert.Equal([false, true], lights.Select(IsLit));

        static bool IsLit(Node bulbs) => bulbs.Require<ModelView>().Enabled;
    }

    private static IReadOnlyList<Node> Place(params MovingPart[] parts)
    {
        var design = new FurnitureDesign(() => new Model(), parts);
        var piece = new FurnitureFamily("sample", 1, 1, [design]).Build("sample", design);
        piece.SetParent(null);
        return piece.Children;
    }
}
