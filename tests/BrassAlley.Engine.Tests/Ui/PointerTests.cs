/*
 * Sends pointer and keyboard input through the runtime and checks what buttons, world objects and
 * text fields make of it. Most tests count clicks in one shared field, which starts at zero for
 * each test case because xUnit makes a new instance. The total is often checked only at the end,
 * so a click wrongly taken and one wrongly lost could cancel out; keep that in mind when adding
 * steps.
 */
namespace BrassAlley.Engine.Tests.Ui;

public class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private int clicks;

    [Fact]
    public void No_click_is_lost_however_short()
    {
        AddButton(Root);
        // Even turns press and odd ones release, so 20 whole clicks are waiting before any frame
        // runs.
        for (var i = 0; i < 40; i++)
        {
            Runtime.Input.Post(new InputEvent.PointerButton(Middle, IsDown: i % 2 == 0));
        }

        Run(1);
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_drag_does_not_click_but_a_wobble_does()
    {
        AddButton(Root);
        // A move of 60 is a drag, while one of (8, 5), about 9.4 long, still clicks.
        Drag(Middle, new Vector2(60, 0), Vector2.Zero);
        Assert.Equal(0, clicks);
        Drag(Middle, new Vector2(8, 5));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("culled")]
    [InlineData("clipped")]
    [InlineData("disabled by its group")]
    [InlineData("beside the hole")]
    public void A_button_takes_no_click_while_it_is(string hindrance)
    {
        var parent = Node.Spawn("parent", Root).Sized(100, 100);
        // The point is 80 right of the middle: inside the button, which reaches 150, and the hole,
        // which reaches 100, but outside the parent, which reaches 50. So a clipping parent cuts
        // it off, and so does a hole moved to span -200 to 0.
        var point = Middle + new Vector2(80, 0);
        AddButton(parent);
        var mask = Node.Spawn("mask", Root).Stretched().Add(new HoleMask { BlocksPointer = true, HoleSize = new Vector2(200) });
        // Shows that the point works before the hindrance is added.
        Click(point);
        Assert.Equal(1, clicks);

        switch (hindrance)
        {
            case "covered": Node.Spawn("cover", Root).Stretched().Add<HitArea>(); break;
            case "culled": (parent.Layer, UiCamera.Layers) = (new Layer(3), new Layer(0)); break;
            case "clipped": parent.Add<Clipper>(); break;
            case "disabled by its group": parent.Add(new Group { Interactable = false }); break;
            default: mask.HoleCenter = new Vector2(-100, 0); break;
        }

        Click(point);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_is_found_wherever_its_branch_is_moved()
    {
        // Built apart from the scene, as templates are, and then put in.
        var branch = new Node("branch");
        var button = Node.Spawn("button", branch).Sized(300, 300).Add<Button>();
        button.Clicked.Add(() => clicks++);
        var hit = button.Node.Add<HitArea>();
        var (left, right) = (Node.Spawn("left", Root), Node.Spawn("right", Root));
        branch.SetParent(left);
        Click(Middle);

        branch.SetParent(right);
        left.Destroy();
        Click(Middle);

        var cover = Node.Spawn("cover", Root).Stretched();
        cover.Add<HitArea>();
        Click(Middle);
        cover.Destroy();
        Click(Middle);

        hit.Remove();
        Click(Middle);
        button.Node.Add<HitArea>();
        Click(Middle);
        // The clicks that count are those under left, under right, after the cover is gone and
        // with the new hit area; the covered one and the one without a hit area do not.
        Assert.Equal(4, clicks);
    }

    [Fact]
    public void A_tap_reaches_the_world_only_where_there_is_no_ui()
    {
        Runtime.Pointer.WorldCamera = UiCamera;
        Node.Spawn("crate").At(0, 0, 20).Plus(new BoxCollider()).Add(new Crate(() => clicks++));
        Click(Middle);
        Node.Spawn("panel", Root).Stretched().Add<HitArea>();
        Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_field_takes_typing_pasting_and_an_input_method()
    {
        var label = Node.Spawn("text", Root).Add(new Label(new TextStyle(40, Color.Black)));
        var field = Node.Spawn("field", Root).Sized(400, 100).Add(new TextField(label) { MaxLength = 5 });
        Click(Middle);
        // Left puts the caret before the b, and Backspace takes the whole emoji, though it is two
        // chars long.
        Send(new InputEvent.TextTyped("a🙂b"), new InputEvent.KeyPressed(Key.Left), new InputEvent.KeyPressed(Key.Backspace));
        // Text being composed shows in the label but is not yet in the field, and Backspace leaves
        // the field's own text alone meanwhile.
        Send(new InputEvent.TextComposed("ni"), new InputEvent.KeyPressed(Key.Backspace));
        Assert.Equal(("ab", "anib"), (field.Text, label.Text));

        // The line feed is dropped, and with three characters in place only 1 and 2 fit within the
        // five allowed.
        Send(new InputEvent.TextTyped("你"), new InputEvent.TextTyped("\n1234"));
        Assert.Equal("a你12b", field.Text);
        Click(Vector2.One);
        Assert.False(field.HasFocus);
    }

    private void AddButton(Node parent) => Node.Spawn("button", parent).Sized(300, 300).Add<Button>().Clicked.Add(() => clicks++);

    private sealed class Crate(Action tapped) : Tappable
    {
        protected override void Tapped() => tapped();
    }
}
