namespace BrassAlley.Engine.Tests.Models;

public class ModelTests : EngineTest
{
    private static readonly Dictionary<string, Func<Finish, Model>> Solids = new()
    {
        ["box"] = finish => new Model().Box((1, 2, 3), (5, 0, 0), Color.White, turn: (10, 20, 30), finish: finish),
        ["bevelled box"] = finish => new Model().Box((1, 2, 3), default, Color.White, bevel: 0.05f, finish: finish),
        ["cylinder"] = finish => new Model().Rod((0, 0, 0), (3, 0, 4), 1, Color.White, sides: 48, finish: finish),
        ["hollow corner"] = finish => new Model().Prism([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2, default, Color.White, finish: finish),
        ["mirrored"] = finish => new Model().BothSides(side => side.Box((1, 1, 3), (2, 0, 0), Color.White, finish: finish)),
        ["sheet"] = finish => new Model(detail: 8).Sheet(12, 6, Globe, default, Color.White, finish),
        ["reversed sheet"] = finish => new Model(detail: 8).Sheet(12, 6, (u, v) => Globe(-u, v), default, Color.White, finish),
    };

    // The signed volume is right only if the surface is closed and every triangle faces out; the shell cancels it exactly.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 5.97)]
    [InlineData("cylinder", 15.66)]
    [InlineData("hollow corner", 6)]
    [InlineData("mirrored", 6)]
    [InlineData("sheet", 4.18)]
    [InlineData("reversed sheet", 4.18)]
    public void A_solid_is_closed_and_its_outline_is_the_same_surface_inside_out(string solid, float volume)
    {
        Assert.Equal(volume, VolumeOf(Solids[solid](Finish.Plain).Build()), tolerance: 0.02f);
        Assert.Equal(0, VolumeOf(Solids[solid](Finish.Outlined).Build()), tolerance: 0.02f);
    }

    [Fact]
    public void Models_that_are_off_screen_hidden_or_culled_are_skipped()
    {
        UiCamera.Layers = new Layer(0);
        Node[] nodes = [Cube().At(3, 0, 5), Cube().At(4, 0, 5), Cube().At(0, 0, 5).Hidden(), Cube().At(0, 0, 5).OnLayer(new Layer(1))];
        Runtime.Scene.Root.With(nodes);
        var scene = new ModelScene();
        scene.Collect(UiCamera);
        Assert.Equal(3, Assert.Single(scene.Draws).ToView.Translation.X);

        static Node Cube() => ModelView.Of("cube", "test/cube", () => new Model().Box((1, 1, 1), default, Color.White));
    }

    private static Vector3 Globe(float u, float v) =>
        new(float.SinPi(2 * u) * float.SinPi(v), float.CosPi(v), float.CosPi(2 * u) * float.SinPi(v));

    private static float VolumeOf(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
