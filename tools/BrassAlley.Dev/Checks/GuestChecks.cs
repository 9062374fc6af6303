/*
 * Checks the first-visit dialogues in all known languages, and the pictures that customers and
 * shop clerks need. The dialogue table supplies the customer ids and the text tables supply the
 * words, so the two are first matched by id and then checked separately.
 */
namespace BrassAlley.Dev;

/// <summary>The rules for what the collection shows of a customer, and for what they say on their first visit.</summary>
public static class GuestChecks
{
    private const int FewestDialogues = 20;
    private const int FewestLines = 3;

    /// <summary>What the dialogue window holds, in Latin letters. A Chinese character is as wide as two.</summary>
    private const int LongestLine = 100;

    /// <summary>
    /// Letters from this one upwards count as two columns in WidthOf.
    /// </summary>
    private const char FirstWideLetter = '\u2E80';

    private static List<CustomerData> Customers => ConfigManager.Get<CustomerConfig>().customers;

    [ContentCheck]
    public static void CheckCharacterDialogues(Problems problems)
    {
        var ids = Assets.Inst.LoadDataAsset<CharacterDialogueConfig>(CharacterDialogueConfig.Path)!.info.ConvertAll(row => row.id);
        var texts = TextTables.AllRows().Where(text => text.Prefix + "_" == LanguageConfigData.CharacterDialogue).ToList();
        problems.Require(ids.Count >= FewestDialogues, $"character dialogues: there must be at least {FewestDialogues}");
        // Both sides are sorted as text, so their order in the tables does not matter. Duplicates
        // do: an id listed twice on one side and once on the other fails.
        problems.Require(
            ids.Select(id => $"{id}").Order().SequenceEqual(texts.Select(text => text.Id).Order()),
            "character dialogues: the table and the texts must list the same customers");
        foreach (var id in ids)
        {
            // An id with no customer gives null here, which is reported in the same way as a
            // customer of another kind.
            problems.Require(Customers.ById(id)?.attribute == Attribute.Normal, $"character dialogue {id}: not an ordinary customer");
        }

        foreach (var text in texts)
        {
            foreach (var language in Localization.knownLanguages)
            {
                // The first string is the title, which is left out of both the line count and the
                // width test.
                var (subject, lines) = ($"character dialogue {text.Id} in {language}", text.Strings(language).Skip(1).ToList());
                problems.Require(lines.Count >= FewestLines, $"{subject}: needs a title and {FewestLines} lines");
                problems.Require(
                    lines.TrueForAll(line => WidthOf(line) is > 0 and <= LongestLine), $"{subject}: a line is empty or too long");
            }
        }
    }

    [ContentCheck]
    public static void CheckSheetPictures(Problems problems)
    {
        // None is taken out before IconOf is asked, because a customer without a feature needs no
        // icon. The quality backgrounds and the clerks' icons join the same list, and Distinct
        // later spares repeated lookups.
        var pictures = Customers.Select(row => CustomerKit.GroundOf(row.quality))
            .Concat(Customers.Select(row => row.feature.type).Except([FeatureType.None]).Select(CustomerKit.IconOf))
            .Concat(ConfigManager.Get<ShopClerkConfig>().listClerkItemData.Select(row => CustomerKit.IconOf(row.effectType)));
        foreach (var picture in pictures.Distinct())
        {
            var path = $"{Icons.AtlasFolder}/{picture}";
            problems.Require(Runtime.Current.Resources.Contains(path), $"customers: there is no {path}");
        }
    }

    /// <summary>
    /// "AB" followed by one Chinese character is 1 + 1 + 2 = 4 wide, so a wholly Chinese line may
    /// have 50 characters.
    /// </summary>
    private static int WidthOf(string line) => line.Sum(letter => letter >= FirstWideLetter ? 2 : 1);
}
