/*
 * Loads templates declared in this test assembly through a ResourceStore, instantiates them under
 * the scene root and checks which node each component ends up on. The templates are the private
 * static methods further down. The store finds them by the path in their attribute, so no test
 * calls them directly.
 */
namespace BrassAlley.Engine.Tests.Scene;

public class TemplateTests : EngineTest
{
    private const string Path = "Tests/Stage";
    private const string PropPath = "Tests/Prop";

    [Fact]
    public void A_part_that_its_template_puts_on_a_child_stays_there_and_the_others_go_on_the_root()
    {
        var store = new ResourceStore();
        store.AddDeclaredIn(typeof(TemplateTests).Assembly);

        var root = store.Load<Template>(Path)!.Instantiate(Root);

        var child = root.Children.Single();
        Assert.Same(child, child.Get<Placed>()!.Node);
        Assert.Null(root.Get<Placed>());
        Assert.Same(root, root.Get<Loose>()!.Node);
    }

    [Fact]
    public void A_template_without_parts_may_give_one_of_its_components_and_each_copy_is_new()
    {
        var store = new ResourceStore();
        store.AddDeclaredIn(typeof(TemplateTests).Assembly);
        var template = store.Load<Template>(PropPath)!;

        var (first, second) = (template.Instantiate(Root), template.Instantiate(Root));

        Assert.NotSame(first, second);
        Assert.Equal(["Prop", "Prop"], [first.Name, second.Name]);
        Assert.NotNull(first.Get<Placed>());
    }

    [Template(PropPath)]
    private static Placed Prop() => new Node("").Add(new Placed());

    /// <summary>
    /// Only placed is put on a node here; loose is left over, which is why the test looks for it on
    /// the root.
    /// </summary>
    [Template(Path)]
    private static Node Stage(Placed placed, Loose loose) => new Node("stage").With(new Node("director").Plus(placed));

    private sealed class Placed : Component;

    private sealed class Loose : Component;
}
