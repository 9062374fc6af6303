/*
 * Runs each CSV row through TextChecks.Check together with one sound row from a second file, and
 * looks for the expected message among the collected problems.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class TextChecksTests
{
    /// <summary>
    /// The first row is valid: placeholders may change order, carry a format or stand beside
    /// doubled braces, as long as each language uses the same ones.
    /// </summary>
    [Theory]
    [InlineData("b,{1}{0:F1}|乙,{0}{1}|乙,{0} {{of}} {1}|B", null)]
    [InlineData("a,甲,甲,A", "Text_a is defined more than once")]
    [InlineData("b,甲,,A", "Ch-Td is missing")]
    [InlineData("b,甲,甲", "En is missing")]
    [InlineData("b,甲|乙,甲,A|B", "Ch-Td has 1 strings")]
    [InlineData("b,{1},{0},{0}", "Ch-zh has other placeholders")]
    [InlineData("b,甲,甲,Well, well", "needs quotes")]
    [InlineData("b,{0},{0｝,{0}", "Ch-Td has a stray brace")]
    [InlineData("b_c,甲,甲,A", "underscore")]
    public void A_faulty_row_is_reported(string line, string? expected)
    {
        const string header = "id,Ch-zh,Ch-Td,En\n";
        var sound = TextRow.Parse("Text.csv", header + "a,甲,甲,A");
        var problems = new Problems();

        TextChecks.Check([.. sound, .. TextRow.Parse("Text.more.csv", header + line)], problems);

        // With null expected any reported line would match, so that case passes when there are no
        // problems at all.
        Assert.Equal(expected is not null, problems.Lines.Any(text => text.Contains(expected ?? "", StringComparison.Ordinal)));
    }
}
