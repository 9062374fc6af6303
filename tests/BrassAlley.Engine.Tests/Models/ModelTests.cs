/*
 * Checks the meshes that models build, the rules for when a model may be changed, and which models
 * a camera collects. Shapes and parts are kept as recipes in tables keyed by name, because theory
 * data can carry only simple values; a test looks its recipe up and builds it as often as it
 * needs. Solids are judged by signed volume, and two ways of building a part by exact equality of
 * the meshes.
 */
using System.Runtime.InteropServices;

namespace BrassAlley.Engine.Tests.Models;

public class ModelTests : EngineTest
{
    /// <summary>
    /// The finish is left open so that one recipe gives both the plain and the outlined mesh.
    /// Volumes can be worked out by hand: the rod is 5 long with a 48-sided section of 24 *
    /// sin(7.5°) = 3.133, so 15.66; the corner is (4 - 1) * 2 = 6; the two mirrored boxes are 3
    /// each. The sheets approach a unit ball's 4.19 from below. The reversed one runs u backwards,
    /// which turns its triangles over unless the builder corrects them.
    /// </summary>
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

    // A part is built in place and then moved; a part's recipe that returns a model of its own is copied instead.
    private static readonly Dictionary<string, Func<Model, Model>> Parts = new()
    {
        ["shaded"] = part => part.Box((1, 1, 1), (0, 1, 0), Color.White, bevel: 0.1f).ShadedTowards((0, 1, 0)),
        ["see-through"] = part => part.Sphere(0.5f, (1, 0, 0), Color.White.WithAlpha(0.5f)).Box((1, 1, 1), default, Color.White),
        ["nested"] = part => part.Group(inner => inner.BothSides(side => side.Rod((0, 0, 0), (1, 1, 0), 0.1f, Color.White)), (0, 2, 0), (0, 30, 0)),
        ["mirrored inside"] = part => part.Box((1, 1, 1), default, Color.White).Group(inner => inner.Egg((1, 2, 1), (1, 0, 0), Color.White), scale: (-1, 1, 1)),
        ["turned cup"] = part => part.Group(
            cup => cup.Lathe([(0.13f, -0.06f), (0.125f, 0.05f), (0, 0.05f)], default, Color.White, sides: 8), (0.2f, 0.3f, 0.4f), (58, 18, 0)),
    };

    [Theory]
    [InlineData("shaded")]
    [InlineData("see-through")]
    [InlineData("nested")]
    [InlineData("mirrored inside")]
    [InlineData("turned cup")]
    public void A_part_built_in_place_matches_a_copy_of_the_same_part_built_apart(string part)
    {
        // The first mesh draws the part straight into the group it is handed. The second ignores
        // that group and returns a new model, which takes the copying path. The box before the
        // group means that the part does not start at vertex 0, and the uneven scale (1, 2, 1)
        // treats normals differently from positions.
        var recipe = Parts[part];
        AssertSame(
            new Model().Box((1, 1, 1), default, Color.White).Group(recipe, (1, 2, 3), (10, 20, 30), (1, 2, 1)).Build(),
            new Model().Box((1, 1, 1), default, Color.White).Group(_ => recipe(new Model()), (1, 2, 3), (10, 20, 30), (1, 2, 1)).Build());
        // The same comparison for the mirrored path, where the winding of the triangles has to be
        // turned over.
        AssertSame(new Model().BothSides(recipe).Build(), new Model().BothSides(_ => recipe(new Model())).Build());
    }

    [Fact]
    public void A_mesh_built_after_another_holds_only_its_own_recipe()
    {
        static Model Small() => new Model().Box((1, 1, 1), default, Color.White);
        // The larger mesh is built first, so anything it left in reused storage would show up in
        // the small one.
        Mesh.Of("test/models/large", () => new Model(detail: 3).Sphere(1, default, Color.White).BothSides(side => side.Box((1, 1, 1), (2, 0, 0), Color.White)));
        AssertSame(Small().Build(), Mesh.Of("test/models/small", Small));
    }

    // A shared mesh lasts as long as the process: made young, it would fill the young generation's budget and be copied
    // out of it twice.
    [Fact]
    public void A_shared_mesh_is_made_in_the_oldest_generation()
    {
        var mesh = Mesh.Of("test/models/old", () => new Model().Box((1, 1, 1), default, Color.White, bevel: 0.1f));
        // The generation can be asked only of the array object itself, so it is fetched from under
        // the memory.
        Assert.True(MemoryMarshal.TryGetArray(mesh.Vertices, out var vertices));
        Assert.True(MemoryMarshal.TryGetArray(mesh.Indices, out var indices));
        Assert.Equal([GC.MaxGeneration, GC.MaxGeneration], [GC.GetGeneration(vertices.Array!), GC.GetGeneration(indices.Array!)]);
    }

    [Fact]
    public void A_model_refuses_changes_out_of_turn()
    {
        var model = new Model();
        Model? part = null;
        // The part is carried out of its group on purpose, to be used below when the group is
        // closed.
        model.Group(inside => part = inside.Box((1, 1, 1), default, Color.White));
        Model? built = null;
        // Mesh.Of runs the recipe and takes the model over, after which the recipe's own reference
        // may no longer change it.
        Mesh.Of("test/models/let-go", () => built = new Model().Box((1, 1, 1), default, Color.White));
        // In order: the outer model while its group is open, a part after its group has closed, a
        // group that returns its own parent, a model added to itself, and a model already made
        // into a shared mesh.
        Action[] outOfTurn =
        [
            () => model.Group(inside => model.Box((1, 1, 1), default, Color.White)),
            () => part!.Box((1, 1, 1), default, Color.White),
            () => model.Group(_ => model),
            () => model.Add(model),
            () => built!.Box((1, 1, 1), default, Color.White),
        ];
        Assert.All(outOfTurn, change => Assert.Throws<InvalidOperationException>(change));
    }

    [Fact]
    public void Models_that_are_off_screen_hidden_or_culled_are_skipped()
    {
        UiCamera.Layers = new Layer(0);
        // Each of the last three has one reason to be skipped. The cube at x = 4 is past the edge
        // of the view; the hidden one and the one on layer 1 stand in the middle, where they would
        // otherwise be seen.
        Node[] nodes = [Cube().At(3, 0, 5), Cube().At(4, 0, 5), Cube().At(0, 0, 5).Hidden(), Cube().At(0, 0, 5).OnLayer(new Layer(1))];
        Runtime.Scene.Root.With(nodes);
        var scene = new ModelScene();
        scene.Collect(UiCamera);
        // The camera is unmoved and unturned, so x in view space is x in the world, and 3 names
        // the first cube.
        Assert.Equal(3, Assert.Single(scene.Draws).ToView.Translation.X);

        static Node Cube() => ModelView.Of("cube", "test/cube", () => new Model().Box((1, 1, 1), default, Color.White));
    }

    /// <summary>
    /// A unit ball: u runs once round, v from the top at 0 to the bottom at 1. SinPi and CosPi are
    /// exact at whole numbers, so the seam and the poles meet without a gap.
    /// </summary>
    private static Vector3 Globe(float u, float v) =>
        new(float.SinPi(2 * u) * float.SinPi(v), float.CosPi(v), float.CosPi(2 * u) * float.SinPi(v));

    /// <summary>
    /// No tolerance and no reordering: both ways must give the same vertices and indices in the
    /// same order.
    /// </summary>
    private static void AssertSame(Mesh expected, Mesh actual)
    {
        Assert.Equal(expected.Vertices.ToArray(), actual.Vertices.ToArray());
        Assert.Equal(expected.Indices.ToArray(), actual.Indices.ToArray());
        Assert.Equal(expected.SolidCount, actual.SolidCount);
    }

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each triangle, a · (b × c)
    /// / 6. Triangles facing the other way subtract, and for a closed surface the place of the
    /// origin does not matter.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
