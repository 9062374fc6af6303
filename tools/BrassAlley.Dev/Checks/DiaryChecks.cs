/*
 * Checks that appointments and subscriptions, the customers who offer them and their dialogues all
 * agree. CheckTriggers starts from the customers and looks at what each one offers, while the
 * other two start from the offers and look back for their owner. Both of those share CheckStory
 * for owner and dialogue, and CheckItems for props and gifts. Together they tie each offer to
 * exactly one customer and allow each customer at most one offer.
 */
namespace BrassAlley.Dev;

/// <summary>The rules for appointments, subscriptions and their dialogues.</summary>
public static class DiaryChecks
{
    /// <summary>
    /// The largest number of rewards a subscription may have; CheckSubscriptions does the count.
    /// </summary>
    private const int MostRewardsInRow = 4;
    private const int TutorialClerk = 1;

    private static List<CustomerData> Customers => ConfigManager.Get<CustomerConfig>().customers;

    private static List<ScheduleData> Appointments => ConfigManager.Get<ScheduleConfig>().schedules;

    private static List<SubscribeData> Subscriptions => ConfigManager.Get<SubscribeConfig>().subscribes;

    [ContentCheck]
    public static void CheckTriggers(Problems problems)
    {
        foreach (var row in Customers)
        {
            // An id of 0 means that the customer offers nothing of that kind.
            var (appointment, subscription) = (row.scheduleTrigger, row.orderTrigger);
            Require(appointment.id == 0 || Appointments.ById(appointment.id) is not null, "offers an unknown appointment");
            Require(subscription.id == 0 || Subscriptions.ById(subscription.id) is not null, "offers an unknown subscription");
            Require(appointment.id == 0 || subscription.id == 0, "has both an appointment and a subscription");
            // Only triggers in use are checked, so the percentage of an unused one does not
            // matter. Special customers and the tutorial's clerk may not have one at all.
            foreach (var trigger in new[] { appointment, subscription }.Where(trigger => trigger.id != 0))
            {
                Require(trigger.value is > 0 and <= 100, "a trigger must lie between 1 and 100 percent");
                Require(row.attribute == Attribute.Normal && row.id != TutorialClerk, "cannot make an offer");
            }

            void Require(bool holds, string rule) => problems.Require(holds, $"customer {row.id}: {rule}");
        }
    }

    [ContentCheck]
    public static void CheckAppointments(Problems problems)
    {
        foreach (var row in Appointments)
        {
            // The dialogue is found under the appointment's own id. If there is none, the null
            // passes on to CheckStory, which reports the missing lines.
            var dialogue = Load<ScheduleDialogueConfig>(ScheduleDialogueConfig.Path).info.ById(row.id);
            CheckStory(customer => customer.scheduleTrigger.id == row.id, dialogue?.characterId, dialogue?.dialogueList, Require);
            // The gift type is checked only when its number is above 0, so a type left over beside
            // a 0 does no harm.
            CheckItems(row.bookcaseGet, row.favorDegreeGetNum > 0 ? [row.favorDegreeGetType] : [], Require);
            Require(row.coinExpend > 0 && row.coinGet > row.coinExpend, "must cost something, and pay more than it costs");
            Require(row.popGet > 0, "must pay reputation");

            void Require(bool holds, string rule) => problems.Require(holds, $"appointment {row.id}: {rule}");
        }
    }

    [ContentCheck]
    public static void CheckSubscriptions(Problems problems)
    {
        foreach (var row in Subscriptions)
        {
            var dialogue = Load<ReservationDialoguConfig>(ReservationDialoguConfig.Path).info.ById(row.id);
            int[] gifts = [.. row.favorGID.Where(id => id > 0)];
            CheckStory(customer => customer.orderTrigger.id == row.id, dialogue?.characterId, dialogue?.dialogueList, Require);
            CheckItems(row.bookcaseGet, gifts, Require);
            // Without a dialogue there is no speaker to compare, and CheckStory has already
            // reported its absence.
            Require(dialogue is null || dialogue.characterId == row.roleID, "roleID must be the customer who offers it");
            Require(row.time > 0, "needs a time");
            Require(SubscriptionGoal.Of(row.taskType) is not null, "has an unknown kind of goal");
            // A goal of kind Auto needs no number; every other kind does.
            Require(row.taskType == TaskType.Auto || row.taskNum > 0, "needs a goal above 0");

            // Likeability is always among them.
            var rewards = 1 + Math.Sign(row.popNum) + Math.Sign(row.bookcaseGet) + gifts.Length;
            // Each kind of reward counts once, whatever its amount. Reputation, a prop and one
            // gift make 1 + 1 + 1 + 1 = 4, which just fits; a second gift makes 5 and fails.
            Require(rewards <= MostRewardsInRow, $"has more than {MostRewardsInRow} rewards");

            void Require(bool holds, string rule) => problems.Require(holds, $"subscription {row.id}: {rule}");
        }
    }

    /// <summary>
    /// Finds the customers whose trigger names this row. With no owner, the speaker rule passes on
    /// the empty list, so the fault is reported once, as a wrong number of owners. More than one
    /// owner also fails.
    /// </summary>
    private static void CheckStory(Predicate<CustomerData> offersIt, int? speaker, List<string>? lines, Action<bool, string> require)
    {
        var owners = Customers.FindAll(offersIt);
        require(owners.Count == 1, "must belong to exactly one customer");
        require(lines is { Count: > 0 }, "has no dialogue");
        require(speaker is null || owners.TrueForAll(owner => owner.id == speaker), "its dialogue belongs to another customer");
    }

    /// <summary>
    /// A prop of 0 means none. The callers drop unused gifts beforehand, so every id that arrives
    /// here must exist.
    /// </summary>
    private static void CheckItems(int prop, int[] gifts, Action<bool, string> require)
    {
        require(prop == 0 || ConfigManager.Get<PropConfig>().infos.ById(prop) is not null, "pays an unknown prop");
        require(gifts.All(id => ConfigManager.Get<FavorDegreeConfig>().infos.ById(id) is not null), "pays an unknown gift");
    }

    private static T Load<T>(string path)
        where T : class => Assets.Inst.LoadDataAsset<T>(path)!;
}
