/*
 * Runs the game's own content and screen checks as tests, with the problems found as the failure
 * message.
 */
namespace BrassAlley.Game.Tests;

public class ContentTests
{
    [Fact]
    public void The_content_passes_every_check() => Assert.Equal("", string.Join('\n', CheckCommand.Run().Lines));

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_screen_has_a_clipped_text_a_raw_key_or_a_missing_picture(string screen)
    {
        var problems = new Problems();
        GalleryCommand.ShowScreens(folder: null, name => name == screen, problems);
        Assert.True(problems.Lines.Count == 0, string.Join('\n', problems.Lines));
    }

    /// <summary>
    /// Makes a separate case of each screen, so a failure names its screen.
    /// </summary>
    public static TheoryData<string> Screens => [.. GalleryCommand.Screens];
}
