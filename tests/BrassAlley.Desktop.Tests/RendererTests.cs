using BrassAlley.Desktop.Rendering;
using SkiaSharp;

namespace BrassAlley.Desktop.Tests;

/// <summary>The tests that draw, in one class so that they take turns with the one hidden window.</summary>
public class RendererTests
{
    // The model fills about this many pixels each way, in the middle of the screen.
    private const int Window = 260;
    private const float Seen = Window * 0.95f;
    private static readonly Layer Alone = new(30);
    private static readonly SKColor Backdrop = new(0, 255, 0);

    // Near and far in perspective, where the outline keeps its width on screen and where it thins; orthographic; and a
    // mirrored model, whose triangles wind the other way.
    private static readonly (string Name, float Distance, bool Perspective, Vector3 Scale)[] Views =
    [
        ("near", 6, true, Vector3.One),
        ("far", 40, true, Vector3.One),
        ("orthographic", 6, false, Vector3.One),
        ("mirrored", 6, true, new Vector3(-1, 1, 1)),
    ];

    [LinuxFact]
    public void A_ray_through_a_pixel_meets_the_model_where_the_pixel_shows_it_and_only_there()
    {
        using var game = new GameDriver(new DriveSetup());
        using var renderer = new Renderer(Studio.Window.Gl, smoothEdges: false);
        foreach (var (name, distance, perspective, scale) in Views)
        {
            // The whole screen is as many times the model's height as the screen is taller than the window.
            var height = 1.5f * Screen.Height / Seen;
            var scene = new Node(name).OnLayer(Alone);
            scene.SetParent(Runtime.Current.Scene.Root);
            var camera = new Node("eye").At(0, 0.6f, -distance).Add(new Camera
            {
                FieldOfView = perspective ? float.RadiansToDegrees(2 * MathF.Atan(height / 2 / distance)) : 0,
                OrthographicSize = height / 2,
                Order = int.MaxValue,
                Layers = Alone,
                Background = new Color(0, 1, 0),

                // Wide enough for the ink to have pixels that are ink all round.
                Lighting = Lighting.Day with { OutlineWidth = 9 },
            });
            camera.Node.LookAt(new Vector3(0, 0.6f, 0));
            camera.Node.SetParent(scene);
            var lump = ModelView.Of("lump", "test/outline-lump", Lump).Turned(0, 30, 0).Plus(new BoxCollider { FitsModel = true });
            lump.LocalScale = scale;
            lump.SetParent(scene);

            renderer.Draw(Screen.Width, Screen.Height);
            using var picture = SKBitmap.FromImage(renderer.Capture());
            var (ink, wrong) = (0, new List<string>());
            var (left, top) = ((Screen.Width - Window) / 2, (Screen.Height - Window) / 2);
            for (var y = top; y < top + Window; y++)
            {
                for (var x = left; x < left + Window; x++)
                {
                    // A pixel is drawn where its middle is inside a triangle; one beside an edge is left out.
                    var shown = picture.GetPixel(x, y) != Backdrop;
                    if (Enumerable.Range(0, 9).Any(k => picture.GetPixel(x - 1 + k % 3, y - 1 + k / 3) != Backdrop != shown))
                    {
                        continue;
                    }

                    var hit = Colliders.Raycast(camera.ScreenToRay(new Vector2(x + 0.5f, Screen.Height - y - 0.5f)), layers: Alone) is not null;
                    ink += picture.GetPixel(x, y) == Lighting.Day.Ink.ToSkia() ? 1 : 0;
                    if (hit != shown)
                    {
                        wrong.Add($"({x}, {y}) {(shown ? "drawn, missed" : "empty, hit")}");
                    }
                }
            }

            scene.Destroy();
            game.Frame();
            Assert.True(ink > 1000, $"{name}: only {ink} pixels of ink");
            Assert.True(wrong.Count == 0, $"{name}: {wrong.Count} pixels disagree, such as {string.Join(", ", wrong.Take(5))}");
        }
    }

    // A box, a ball and a post: corners, curves and a hollow between them.
    private static Model Lump() => new Model()
        .Box((0.8f, 0.7f, 0.6f), (-0.3f, 0.35f, 0), Palette.Cream, bevel: 0.06f)
        .Sphere(0.35f, (0.45f, 0.9f, 0.1f), Palette.Teal)
        .Cylinder(0.12f, 1.2f, (0.1f, 0.6f, -0.2f), Palette.Coral);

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
