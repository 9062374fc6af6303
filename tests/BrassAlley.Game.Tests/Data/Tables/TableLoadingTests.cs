/*
 * Feeds small inline CSV and JSON strings to the table readers and checks the rows they build, or
 * the place that a TableException names. The remaining tests cover the registry that hands out
 * tables by type and the text of money amounts. No test here starts a game.
 */
namespace BrassAlley.Game.Tests.Data;

public sealed class TableLoadingTests
{
    [Fact]
    public void Cells_fill_numbers_members_records_and_lists_and_empty_ones_keep_the_default()
    {
        // List entries are split by a space and an enum is read by number or by name, so "3:11
        // 签到:7" gives 家具 11 and 签到 7. The second row fills only the id.
        const string csv = "otherUnlock,id,attribute,feature\n3:11 签到:7,5,Special,UpGold:20:2\n,6,,\n";

        var rows = (List<CustomerData>)CsvRows.Read(typeof(CustomerData), "people.csv", csv);

        Assert.Equal([(LockType.家具, 11), (LockType.签到, 7)], rows[0].otherUnlock.Select(entry => (entry.id, entry.value)));
        Assert.Equal((FeatureType.UpGold, 20, 2), (rows[0].feature.type, rows[0].feature.para1, rows[0].feature.para2));
        Assert.Equal([(5, Attribute.Special), (6, Attribute.Normal)], rows.Select(row => (row.id, row.attribute)));
        Assert.Empty(rows[1].otherUnlock);
    }

    [Theory]
    [InlineData("", "line 1, column 1: the header")]
    [InlineData("id,colour", "line 1, column 2: CustomerData has no field")]
    [InlineData("id,id", "line 1, column 2")]
    [InlineData("id,quality\n1,1\n\n2,high", "line 4, column 2: \"high\"")]
    [InlineData("id,hireCost\n1,3000000000", "line 2, column 2")]
    [InlineData("id,attribute\n1,9", "line 2, column 2")]
    [InlineData("id,feature\n1,UpGold:20", "line 2, column 2: \"UpGold:20\" is not of the form type:para1:para2")]
    [InlineData("id,quality\n1", "line 2, column 2")]
    [InlineData("id,quality\n1,2,3", "line 2, column 3")]
    [InlineData("id,quality\n1,2\"", "line 2, column 2")]
    public void A_faulty_csv_names_its_file_line_and_column(string csv, string expected)
    {
        var fault = Assert.Throws<TableException>(() => CsvRows.Read(typeof(CustomerData), "people.csv", csv));

        Assert.StartsWith($"people.csv, {expected}", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The quotes keep "0,5" in one cell; without them the row would have a cell too many.
    /// </summary>
    [Fact]
    public void A_decimal_comma_is_refused_rather_than_misread() =>
        Assert.Throws<TableException>(() => CsvRows.Read(typeof(FavorDegreeData), "gifts.csv", "Param\n\"0,5\""));

    [Theory]
    [InlineData("\"rubishTime\": 3")]
    [InlineData("\"rubbishTime\": \"soon\"")]
    [InlineData("\"clerkNumLimitValue\": [1, 2]")]
    [InlineData("\"functionalGuest\": null")]
    [InlineData("\"GoToStoreNum\": 2")]
    public void A_faulty_json_names_its_file_and_line(string line)
    {
        var json = $"{{ // tuning\n\"GoToStoreNum\": 1,\n{line}\n}}";

        var fault = Assert.Throws<TableException>(() => JsonTable.Read(typeof(GameInfoConfig), "info.json", json));

        Assert.StartsWith("info.json, line 3, column ", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_registry_answers_null_when_empty_and_refuses_strangers_and_twins()
    {
        var registry = new ConfigManager();
        Assert.Null(registry.GetConfig<MenuConfig>());

        registry.init([new MenuConfig()]);

        // Once filled, the registry throws for an absent type instead of answering null. Twins are
        // matched by type, not by instance.
        Assert.Throws<KeyNotFoundException>(registry.GetConfig<PropConfig>);
        Assert.Throws<ArgumentException>(() => registry.init([new MenuConfig()]));
    }

    /// <summary>
    /// Fractions are cut towards zero, without a minus sign on zero. A suffix replaces whole groups
    /// of three digits: 2.5e6 is 2,500 times K.
    /// </summary>
    [Theory]
    [InlineData(12.9, "12")]
    [InlineData(999, "999")]
    [InlineData(-0.5, "0")]
    [InlineData(-500, "-500")]
    [InlineData(-5000, "-5,000")]
    [InlineData(1e6, "1000,000")]
    [InlineData(2.5e6, "2,500K")]
    [InlineData(1e9 + 1, "1,000M")]
    [InlineData(2.5e46, "25,000aj")]
    [InlineData(1e49, "null")]
    [InlineData(double.NaN, "null")]
    public void Money_is_written_in_its_band(double money, string expected) => Assert.Equal(expected, MoneyUnit.MoneyToStr(money));
}
