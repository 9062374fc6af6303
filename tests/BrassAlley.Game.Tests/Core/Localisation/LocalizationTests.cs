/*
 * Checks how text keys become shown text, from the lookup in a small CSV table to labels that
 * follow a language switch. The constructor registers that table with the runtime as the Text
 * resource, so a key such as Text_talk names the table first and the row id after it. The language
 * is shared static state: a test that sets none reads English, and the others switch it before
 * they look anything up.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class LocalizationTests : BareRuntimeTests
{
    /// <summary>
    /// In this raw string \n is a backslash and a letter, which the lookup must turn into a line
    /// break. The quotes keep the comma inside one cell, and | splits a cell into several strings.
    /// </summary>
    private const string Table = """
        id,Ch-zh,Ch-Td,En
        gun,枪,槍,"Gun, loaded\nand oiled"
        talk,一|二|三,壹|貳|參,one|two|three
        """;

    public LocalizationTests() =>
        Resources.Add(TextTables.ResourceFolder + "Text", () => TextTables.Build(TextRow.Parse("Text.test.csv", Table)));

    /// <summary>
    /// Index 1 picks the second string of the cell. The authored text wins under Ch-zh; the other
    /// two languages take the table's string.
    /// </summary>
    [Theory]
    [InlineData("Ch-zh", "二", "authored")]
    [InlineData("Ch-Td", "貳", "貳")]
    [InlineData("En", "two", "two")]
    public void An_authored_text_stands_in_simplified_Chinese_only(string language, string byKey, string withAuthored)
    {
        Localization.SwitchLanguage(language);

        Assert.Equal(byKey, Localization.Get("Text_talk", 1));
        Assert.Equal(withAuthored, Localization.Get("authored", "Text_talk", 1));
    }

    [Fact]
    public void A_missing_row_shows_its_key_and_a_missing_table_nothing()
    {
        // The trailing space makes the id differ from gun, so the key itself comes back. The log
        // puts the language between table and id.
        Assert.Equal("Text_gun ", Localization.Get("Text_gun "));
        Assert.Equal("", Localization.Get("Customer_105"));
        Assert.Equal(["Text_En_gun ", "Localization:Config/LanguageConfig/Customer_En"], Logged);
        Assert.Null(Localization.GetList("Text_none"));
    }

    [Fact]
    public void A_caller_that_uses_up_its_lines_leaves_the_table_whole()
    {
        // GetList has to hand out a copy: clearing the table's own list would leave the next two
        // calls without lines.
        Localization.GetList("Text_talk")!.Clear();

        Assert.Equal(["one", "two", "three"], Localization.GetList("Text_talk"));
        Assert.Equal(["two", "three"], Localization.GetList("Text_talk", 1, 2));
    }

    [Theory]
    [InlineData("zh-CN", "Ch-zh")]
    [InlineData("zh-Hans-HK", "Ch-zh")]
    [InlineData("zh-TW", "Ch-Td")]
    [InlineData("zh-Hant", "Ch-Td")]
    [InlineData("ja-JP", "En")]
    public void The_first_start_takes_the_system_language_and_later_ones_keep_it(string system, string expected)
    {
        Restart(systemLanguage: system);
        Localization.ApplyStartupLanguage();
        // The second start reports another system language, so the result shows that the first
        // choice was stored.
        Restart(systemLanguage: "zh-MO");
        Localization.ApplyStartupLanguage();

        Assert.Equal(expected, Localization.language);
    }

    [Fact]
    public void Shown_labels_follow_a_switch_at_once_and_hidden_ones_when_they_return()
    {
        // The font set has an entry for En alone, so size 24 applies until the switch and the
        // label's own 30 returns under Ch-Td.
        var shown = NewLabel().Plus(new LocalizationText("Text_gun")).Plus(new LocalizationTextSet(new LocalizationFont("En", 24)));
        var hidden = NewLabel().Plus(new LocalizationText("Text_gun")).Hidden();
        Assert.Equal(24, shown.Style.Size);

        Localization.SwitchLanguage(Localization.Ch_Td);
        Assert.Equal(("槍", 30, "Gun, loaded\nand oiled"), (shown.Text, shown.Style.Size, hidden.Text));

        hidden.Node.Active = true;
        Assert.Equal("槍", hidden.Text);
    }

    [Theory]
    [InlineData("Text_talk", "one")]
    [InlineData(@"十\n分", "十\n分")]
    public void A_label_takes_a_key_or_a_finished_text(string value, string shown)
    {
        var label = NewLabel();

        label.Node.Add(new LocalizationText()).text = value;

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_dynamic_match_follows_the_setting_once_it_knows_its_row()
    {
        // The row is listed twice on purpose: a duplicate id must not break the match.
        LanguageData shield = new(107, LanguageType.NONE, [new("Shield", LanguageType.EN), new("护盾", LanguageType.CN)]);
        var label = NewLabel();
        var match = label.Node.Add(new LanguageMatch(new([shield, shield])) { dynaicType = DYNAIC_LANGUAGE_TYPE.BUFF_ITEM });
        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.EN;
        // The row is found by its English text here, which is why the later switch can show the
        // Chinese text of the same row.
        match.SetDynamicAttribute("Shield", DYNAIC_LANGUAGE_TYPE.BUFF_ITEM, LANGUAGE_MATCH_TYPE.TXT);

        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.CN;
        LanguageMatchManager.Instance.ChangeLanguage();

        Assert.Equal("护盾", label.Text);
    }

    private static Label NewLabel() => Node.Spawn("Label").Add(new Label(new TextStyle(30, Color.White)));
}
