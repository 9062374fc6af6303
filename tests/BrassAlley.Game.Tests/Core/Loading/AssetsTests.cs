/*
 * Checks how assets are found, copied and loaded later. The tests register factories under paths
 * in the runtime's resource store and then ask for them through Assets or the load queue. Since
 * BareRuntimeTests starts a new runtime for each test, the store holds nothing from another one.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class AssetsTests : BareRuntimeTests
{
    [Fact]
    public void Sprites_are_found_by_atlas_portrait_and_sheet()
    {
        foreach (var path in new[] { "Atlas/mainUI/money", "Textures/Roles/face", "Textures/sheet/a", "Textures/sheet/b" })
        {
            Resources.Add(path, () => new RenderTexture(ResourceStore.NameOf(path), Vector2.One));
        }

        // The first argument is a folder, searched for under both Atlas and Textures.
        Assert.Equal("money", Assets.Inst.loadSprite("mainUI", "money")?.Name);
        Assert.Equal("face", Assets.Inst.loadSprite("Roles", "face")?.Name);
        Assert.Equal("a", Assets.Inst.loadSprite("Textures/sheet")?.Name);
        Assert.Equal("b", Assets.Inst.loadSprite("Textures/sheet@b")?.Name);
        Assert.Null(Assets.Inst.loadSprite("Textures/sheet@c"));
        Assert.Null(Assets.Inst.loadSprite("Roles", "nobody"));
    }

    [Fact]
    public void A_missing_resource_is_null_and_one_of_another_type_an_error()
    {
        Assert.Null(Assets.Inst.LoadDataAsset<string>("Config/Late"));

        Resources.Add("Config/Late", () => "here");

        // The earlier miss is not remembered: the path works as soon as it is registered.
        Assert.Equal("here", Assets.Inst.LoadDataAsset<string>("Config/Late"));
        // Asking for a copy of something that is no template gives null, while asking for it as a
        // Template throws.
        Assert.Null(Assets.Inst.LoadPrefabClone("Config/Late"));
        Assert.Throws<InvalidCastException>(() => Assets.Inst.LoadDataAsset<Template>("Config/Late"));
    }

    /// <summary>
    /// The box stands at 1 and the shelf at 10 with scale 2. Kept local, the box lands at 10 + 2 *
    /// 1 = 12; kept in the world, it stays at 1 with scale 1. Zeroed with a local scale of 1, it
    /// takes the shelf's own 10 and 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 12, 2)]
    [InlineData(true, false, false, 1, 1)]
    [InlineData(true, true, true, 10, 2)]
    public void A_copy_is_placed_as_asked(bool isWorld, bool isZero, bool isScaleOne, float worldX, float worldScale)
    {
        Resources.AddTemplate("Prefab/Box", () => new Node("").At(1, 0));

        var copy = Assets.Inst.LoadPrefabClone("Prefab/Box", Node.Spawn("Shelf").At(10, 0).Scaled(2), isWorld, isZero, isScaleOne)!;

        Assert.Equal((worldX, worldScale), (copy.Position.X, copy.WorldScale.X));
    }

    [Fact]
    public void Queued_loads_answer_later_and_in_order()
    {
        List<string> answers = [];
        Resources.Add("a", () => "A");
        ResourcesLoadRimo.LoadAsyncHandler.LoadAsync<string>("none", (text, extra) => answers.Add($"{text}{extra[0]}"), 1);
        ResourcesLoadRimo.Load<string>("a", (text, _) => answers.Add(text!), true);
        // Even the resource that exists is not delivered within the call.
        Assert.Empty(answers);

        Run(1);

        // The missing one still answers, with null, which adds no text before its extra value 1,
        // and it keeps its place ahead of "A".
        Assert.Equal(["1", "A"], answers);
    }
}
