/*
 * Checks which text rows TextUseChecks.Unused reports when it compares their ids with a block of
 * source text.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class TextUseChecksTests
{
    /// <summary>
    /// Each line reaches an id in a different way: a full key, a nameof constant, a key built from
    /// a prefix and a number, and a table cell.
    /// </summary>
    private const string Sources = """
        Kit.Label("Text_Whole");
        public const string Named = nameof(Named);
        Localization.Get($"Text_Built{number}");
        3,Cell,Row
        """;

    /// <summary>
    /// Built2 counts as used through the prefix Text_Built, while Wholesale does not pass for
    /// Whole. The Customer row is not reported although nothing names it.
    /// </summary>
    [Theory]
    [InlineData("Text.csv", "Whole", false)]
    [InlineData("Text.more.csv", "Named", false)]
    [InlineData("Text.csv", "Built2", false)]
    [InlineData("Text.csv", "Cell", false)]
    [InlineData("Text.csv", "Orphan", true)]
    [InlineData("Text.csv", "Orphan2", true)]
    [InlineData("Text.csv", "Wholesale", true)]
    [InlineData("Customer.csv", "Orphan", false)]
    public void A_text_that_nothing_reaches_is_reported(string file, string id, bool unused)
    {
        var rows = TextRow.Parse(file, $"id,Ch-zh,Ch-Td,En\n{id},甲,甲,A");

        Assert.Equal(unused, TextUseChecks.Unused(rows, Sources).Any());
    }
}
