/*
 * Splits the sprites into pages, builds each page as a grid of named tiles, and renders it through
 * a camera of its own into a texture that is written as a PNG.
 */
namespace BrassAlley.Dev;

/// <summary>Lays sprites out with their names, on as many pages as they need.</summary>
internal static class ContactSheet
{
    private const int Columns = 6;
    private const int PerPage = 30;
    private const float PictureSize = 240;
    private const float Gap = 10;

    public static void Write(string fileStem, IEnumerable<Sprite> sprites)
    {
        // Thirty tiles in six columns make five rows; 65 sprites give pages of 30, 30 and 5, and
        // no sprites give no file.
        foreach (var (index, page) in sprites.Chunk(PerPage).Index())
        {
            var grid = new Node("sheet").Plus(new Grid(Columns) { Gap = Gap, Padding = Gap }).With(page.Select(Cell));
            var texture = new RenderTexture("sheet", grid.Rect.Size);
            var camera = Node.Spawn("sheet camera").Add(new Camera { Target = texture, Background = Palette.Cream });
            camera.Subject = Canvas.Facing(camera, "sheet root").OnLayer(Layers.Preview).With(grid);
            camera.Subject.SetParent(null);
            // The first page keeps the plain name and the next ones count from 2: "x.png",
            // "x-2.png".
            Studio.Shoot(index == 0 ? $"{fileStem}.png" : $"{fileStem}-{index + 1}.png", texture);
            // Switched off so that this page isn't drawn into the next one, which uses the same
            // layer.
            camera.Node.Active = camera.Subject.Active = false;
        }
    }

    private static Node Cell(Sprite sprite) => new Node(sprite.Name).Plus(new Stack(Axis.Vertical)).With(
        new Node("tile").Plus(new Box(new BoxStyle(Palette.Mint) { Radius = 16 })).Sized(PictureSize, PictureSize)
            .With(new Node("picture").Plus(new Image { Sprite = sprite }).Stretched(8)),
        new Node("name").Plus(new Label(new TextStyle(22, Palette.Ink)) { Text = sprite.Name }).Sized(PictureSize));
}
