namespace BrassAlley.Engine.Tests.Scene;

public class TemplateTests : EngineTest
{
    private const string Path = "Tests/Stage";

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

    [Template(Path)]
    private static Node Stage(Placed placed, Loose loose) => new Node("stage").With(new Node("director").Plus(placed));

    private sealed class Placed : Component;

    private sealed class Loose : Component;
}
