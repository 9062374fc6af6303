/*
 * Checks the decoration table row by row and also as a progression. CheckDecorations fixes the ids
 * of each family and then applies the rules for cost, reputation and skills to every row.
 * CheckReputationSuffices plays through the purchases to find decorations, guns and customers that
 * ask for more reputation than building can ever earn. The two public lists name the purchases
 * tied to tutorials, and CustomerChecks uses them as well.
 */
using static BrassAlley.Game.Data.Efacility;

namespace BrassAlley.Dev;

/// <summary>The rules for content/tables/decorations.csv.</summary>
public static class DecorationChecks
{
    /// <summary>What the forced tutorial buys, before the player has anything.</summary>
    public static readonly IReadOnlyList<int> TutorialPurchases = [(int)shejitai1, (int)zhangui];

    /// <summary>Buying one of these starts a tutorial, which a new customer's popup must not cover.</summary>
    public static readonly IReadOnlyList<int> TutorialTriggers = [(int)shejitai3, (int)xiaofeigui, (int)gudingba, (int)daoChang];

    /// <summary>
    /// The least reputation that gudingba must ask for; see CheckTerms.
    /// </summary>
    private const int FirstClerkReputation = 100;
    private const int DoublingThreshold = 5000;
    private const int MostLeisure = 40;

    private static readonly Efacility[] Visited = [guitai, jiujia, canzhuo, shujia, zhanshijia, yuletai, yinliaogui, shafa];
    private static readonly Efacility[] Growing = [diaoxiang, tingchewei, miaopu1];

    private static List<DecorationData> Rows => ConfigManager.Get<DecorationDataConfig>().infos;

    [ContentCheck]
    public static void CheckDecorations(Problems problems)
    {
        // Builds the complete table that is expected. A family whose enum value is n owns the ids
        // n to n + 4, or n to n + 3 for tingchewei and daoChang. Enum values outside shejitai1 to
        // daoChang are ignored, and a missing, extra or misplaced row breaks the comparison.
        var expected =
            from family in Enum.GetValues<Efacility>()
            where family is >= shejitai1 and <= daoChang
            from id in Enumerable.Range((int)family, family is tingchewei or daoChang ? 4 : 5)
            select (id, family);
        problems.Require(
            Rows.Select(row => (row.id, row.Family)).SequenceEqual(expected),
            "decorations: every family in ascending order, with five consecutive ids each (parking and dojo: four)");
        problems.Require(
            Rows.Exists(row => row.GetSkillDataValue(DecorationSkill.TimedGold) > 0), "decorations: none drops timed gold");
        foreach (var row in Rows)
        {
            CheckTerms(row, Require);
            CheckSkills(row, Require);

            void Require(bool holds, string rule) => problems.Require(holds, $"decoration {row.id}: {rule}");
        }
    }

    /// <summary>Buys whatever the reputation allows, again and again, to find what it never will.</summary>
    [ContentCheck]
    public static void CheckReputationSuffices(Problems problems)
    {
        // Reputation is compared with what a row asks for but is not spent, and gold is left out
        // altogether, so this tests the reputation thresholds only.
        var reputation = 0;
        var left = Rows.ToList();
        // Takes the first affordable row whose family has no lower level left to buy. If a free
        // row earns 60, a row that asks for 50 opens on the next turn. Each turn removes a row, so
        // the loop ends when nothing is left or nothing more can be afforded.
        while (left.Find(row => row.reputation <= reputation && !left.Exists(other => IsBefore(other, row))) is { } next)
        {
            left.Remove(next);
            reputation += next.GetSkillDataValue(DecorationSkill.Reputation);
        }

        // What remains is out of reach, either by its own threshold or because a lower level of
        // its family is. Guns are judged by what their top level asks for, customers by their
        // popularity.
        var beyond = left.Select(row => $"decoration {row.id}")
            .Concat(from gun in ConfigManager.Get<MenuConfig>().infos
                    where gun.Level(MenuData.MaxLevel).Reputation > reputation
                    select $"gun {gun.MenuID}")
            .Concat(from customer in ConfigManager.Get<CustomerConfig>().customers
                    where customer.popularity > reputation
                    select $"customer {customer.id}");
        foreach (var subject in beyond)
        {
            problems.Add($"{subject}: out of reach, since building earns only {reputation} reputation");
        }
    }

    private static bool IsBefore(DecorationData level, DecorationData other) => level.Family == other.Family && level.id < other.id;

    private static void CheckTerms(DecorationData row, Action<bool, string> require)
    {
        // The object name is the family's enum name, except that miaopu1 goes by "miaopu".
        var worldObject = row.Family == miaopu1 ? "miaopu" : row.Family.ToString();
        var isTutorialPurchase = TutorialPurchases.Contains(row.id);
        require(row.ObjectName == worldObject, $"spritPath must start with \"{worldObject}_\"");
        // The conditional binds more loosely than ||, so both tests on its left choose the branch:
        // a tutorial purchase or the first miaopu1 row must cost 0, and every other row must cost
        // something.
        require(isTutorialPurchase || row.id == (int)miaopu1 ? row.cost == 0 : row.cost > 0, "only 1, 36 and 136 are free");
        require(!isTutorialPurchase || row.reputation == 0, "the tutorial buys it without reputation");
        require(row.id != (int)gudingba || row.reputation >= FirstClerkReputation, "it must wait for the first clerk's place");
    }

    private static void CheckSkills(DecorationData row, Action<bool, string> require)
    {
        var known = ConfigManager.Get<DecorationSkillConfig>().infos;
        require(row.skillList.TrueForAll(skill => known.ById(skill.id) is not null), "a skill is not in the skill table");
        require(row.skillList.DistinctBy(skill => skill.id).Count() == row.skillList.Count, "a skill is listed twice");
        require(row.cost == 0 || Has(DecorationSkill.BaseIncome), "a priced row needs skill 1");
        // Only the listed ids are meant, not their families. Higher levels of these facilities
        // take the other branch and need reputation if they have a price.
        if (TutorialTriggers.Contains(row.id))
        {
            require(!Has(DecorationSkill.Reputation), "it starts a tutorial, so it must not have skill 2");
        }
        else
        {
            require(row.cost == 0 || Has(DecorationSkill.Reputation), "a priced row needs skill 2");
        }

        require(!Visited.Contains(row.Family) || Has(DecorationSkill.VisitIncome), "a visited facility needs skill 3");
        // This is the reverse of the rule above it: timed gold is allowed only in the families
        // listed in Visited, but is not required there.
        require(Visited.Contains(row.Family) || !Has(DecorationSkill.TimedGold), "skill 4 needs a place where customers stand");
        require(!Growing.Contains(row.Family) || Has(DecorationSkill.Hemp), "it needs skill 8");
        require(
            row.Family != xiaofeigui || row.GetSkillDataValue(DecorationSkill.CashBoxCapacity) > DoublingThreshold,
            $"the cash box needs skill 5, above {DoublingThreshold}");
        // The pattern needs exactly three skills and tests the value of the third, so the order of
        // the skills in this row matters.
        require(
            row.Family != xuanchuangui || row.skillList is [_, _, { value: <= MostLeisure }],
            $"the publicity cabinet needs three skills, the third at most {MostLeisure}");

        // A skill counts only with a value above 0, so listing it with 0 does not satisfy a rule
        // that requires it.
        bool Has(int skill) => row.GetSkillDataValue(skill) > 0;
    }
}
