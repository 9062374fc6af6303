using BrassAlley.Desktop.Rendering;
using SkiaSharp;

namespace BrassAlley.Desktop.Tests;

public class RendererTests
{
    [LinuxFact]
    public void A_photograph_that_is_not_drawn_for_a_while_is_let_go_and_taken_again_alike()
    {
        using var game = new GameDriver(new DriveSetup());
        using var renderer = new Renderer(Studio.Window.Gl, smoothEdges: true);
        var sprite = new ModelSprite("crate", new Vector2(120), () => ModelView.Of("crate", "test/crate", () => new Model()
            .Box((0.6f, 0.6f, 0.6f), (0, 0.3f, 0), Palette.Teal, bevel: 0.05f)));
        var picture = Kit.Picture(sprite, 120).Node.At(0, 0);
        picture.SetParent(GameScene.Instance.TopUiRoot);

        using var first = Shoot();
        Assert.Equal(1, renderer.Holdings.Photographs);

        picture.Active = false;
        for (var i = 0; i < 7; i++)
        {
            renderer.Draw(Screen.Width, Screen.Height);
            renderer.Tidy();
        }

        Assert.Equal(0, renderer.Holdings.Photographs);
        picture.Active = true;
        using var again = Shoot();
        Assert.Equal(1, renderer.Holdings.Photographs);
        Assert.Equal(first.ToArray(), again.ToArray());

        SKData Shoot()
        {
            renderer.Draw(Screen.Width, Screen.Height);
            using var image = renderer.Capture();
            return image.Encode(SKEncodedImageFormat.Png, 100);
        }
    }
}
