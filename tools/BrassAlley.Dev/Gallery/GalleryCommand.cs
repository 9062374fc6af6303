/*
 * Runs the gallery command, which pictures marked screens and writes contact sheets of the art.
 * ShowScreens finds the methods marked with GalleryScreenAttribute, starts a game for each screen
 * and language, brings the screen up, lets it settle, inspects it and takes the picture.
 * WriteSheets does the same job for sprites, from the resource folders and from methods marked
 * with GallerySheetAttribute. Findings from both go into one Problems object, whose Print result
 * ends the command.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;

namespace BrassAlley.Dev;

public static partial class GalleryCommand
{
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// The code names the output folder and is what --language accepts; the culture is what the
    /// game is started with.
    /// </summary>
    private static readonly (string Code, string Culture)[] Languages = [("En", "en"), ("Ch-zh", "zh-Hans"), ("Ch-Td", "zh-Hant")];

    /// <summary>The names of all the screens.</summary>
    public static IEnumerable<string> Screens => Marked.Methods<GalleryScreenAttribute>().Select(screen => screen.Mark.Name);

    /// <summary>Brings up the chosen screens in each language and inspects them; with a folder, also takes their pictures.</summary>
    public static void ShowScreens(string? folder, Func<string, bool> isChosen, Problems problems, string? onlyLanguage = null)
    {
        foreach (var screen in Marked.Methods<GalleryScreenAttribute>().Where(screen => isChosen(screen.Mark.Name)))
        {
            // With no language given, each code is compared with itself, so all of them stay.
            var languages = Languages.Where(language => language.Code == (onlyLanguage ?? language.Code));
            // A wordless screen takes just the first language, even when another was asked for.
            foreach (var (code, culture) in screen.Mark.Wordless ? Languages.Take(1) : languages)
            {
                var subject = $"{code}/{screen.Mark.Name}";
                problems.Try(subject, () =>
                {
                    // A new game for each screen and language, so that nothing staged for one
                    // shows up in the next.
                    using var game = new GameDriver(new DriveSetup { From = screen.Mark.From, SystemLanguage = CultureInfo.GetCultureInfo(culture) });
                    // Attached before BringUp, so that pictures missed while the screen is being
                    // built are reported too.
                    game.Runtime.Resources.Missed += path => problems.Require(!IsPicture(path), $"{subject}: missing picture {path}");
                    BringUp(screen, game);
                    game.Wait(SettleSeconds);
                    // Runs without a folder as well, so a caller can check the screens without
                    // writing files.
                    Inspect(subject, problems);
                    _ = folder is null ? game : game.Shot(Path.Combine(folder, $"{subject}.png"));
                });
            }
        }
    }

    /// <summary>
    /// A mark without numbers is called through a typed delegate. Otherwise reflection passes the
    /// driver and then the numbers: With = [2, 5] calls the method with (game, 2, 5), so its
    /// parameters must match in count and order.
    /// </summary>
    private static void BringUp(Marked<GalleryScreenAttribute> screen, GameDriver game)
    {
        if (screen.Mark.With.Length == 0)
        {
            screen.As<Action<GameDriver>>()(game);
        }
        else
        {
            _ = screen.Method.Invoke(null, [game, .. screen.Mark.With.Cast<object>()]);
        }
    }

    [DevCommand]
    internal static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var only = new Option<string>("--only") { Description = "Only the screens and sheets whose names match this pattern." };
        var language = new Option<string>("--language") { Description = "Only this language." }
            .AcceptOnlyFromAmong([.. Languages.Select(language => language.Code)]);
        var command = new Command("gallery", "Writes a picture of every screen in every language, and contact sheets of the art.")
        {
            folder, only, language,
        };
        command.SetAction(arguments =>
        {
            var (path, problems) = (arguments.GetRequiredValue(folder).FullName, new Problems());
            // Matches anywhere in a name, ignoring case: "crews" picks both ShopClerkUI-crews and
            // ShopClerkUI-crews-end. The same test is used for sheets.
            var pattern = new Regex(arguments.GetValue(only) ?? "", RegexOptions.IgnoreCase);
            ShowScreens(path, pattern.IsMatch, problems, arguments.GetValue(language));
            WriteSheets(Path.Combine(path, "sheets"), pattern.IsMatch, problems);
            // The returned number becomes the exit code of the command.
            return problems.Print();
        });
        return command;
    }

    private static void WriteSheets(string folder, Func<string, bool> isChosen, Problems problems)
    {
        // One game serves all the sheets, since they only need its runtime to load and draw
        // sprites.
        using var game = new GameDriver(new DriveSetup());
        var store = game.Runtime.Resources;
        // Sorting comes before grouping, because GroupBy keeps the order within each group.
        // Numeric ordering puts "icon2" before "icon10". The folder becomes the sheet's name, so
        // "Atlas/Shop/icon2" goes to "Atlas-Shop".
        var ofResources = store.Paths.Where(IsPicture)
            .OrderBy(path => path, StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering))
            .GroupBy(path => path[..path.LastIndexOf('/')].Replace('/', '-'))
            .Select(paths => (Name: paths.Key, Sprites: (Func<IEnumerable<Sprite>>)(() => paths.Select(store.Load<Sprite>).OfType<Sprite>())));
        var declared = Marked.Methods<GallerySheetAttribute>().Select(sheet => (sheet.Mark.Name, Sprites: sheet.As<Func<IEnumerable<Sprite>>>()));
        // Sprites are still behind a function here, so sheets that aren't chosen load nothing.
        foreach (var (name, sprites) in ofResources.Concat(declared).Where(sheet => isChosen(sheet.Name)))
        {
            problems.Try(name, () =>
            {
                ContactSheet.Write(Path.Combine(folder, name), sprites());
                game.Frame();
            });
        }
    }

    /// <summary>
    /// Reports faults a picture would show: clipped text, untranslated keys, missing glyphs and
    /// images without a sprite. The node's path goes into each message so that the culprit can be
    /// found.
    /// </summary>
    private static void Inspect(string subject, Problems problems)
    {
        foreach (var label in Sight.Labels())
        {
            var where = $"\"{label.PlainText}\" at {label.Node.Path}";
            problems.Require(!label.IsClipped, $"{subject}: clipped text {where}");
            problems.Require(!RawKey().IsMatch(label.PlainText), $"{subject}: raw key {where}");
            problems.Require(!label.HasMissingGlyph, $"{subject}: missing glyph {where}");
        }

        foreach (var image in Sight.Visible<Image>())
        {
            problems.Require(image.Sprite is not null, $"{subject}: missing picture at {image.Node.Path}");
        }
    }

    private static bool IsPicture(string path) =>
        path.StartsWith("Atlas/", StringComparison.Ordinal) || path.StartsWith("Textures/", StringComparison.Ordinal);

    /// <summary>
    /// Finds text that looks like a key, such as "Shop_Title", or a placeholder left unfilled, such
    /// as "{0}". The part before the underscore needs a capital and at least one more letter, so
    /// "A_1" passes.
    /// </summary>
    [GeneratedRegex(@"[A-Z][A-Za-z]+_[A-Za-z0-9]|\{\d\}")]
    private static partial Regex RawKey();
}
