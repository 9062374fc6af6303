/*
 * Runs a once-a-second routine that drives the special visitors. AddFunctionalRole registers a
 * visitor's rule and starts the routine with the first one; CountSeconds decides whether a second
 * counts, and CountSecond advances the timers and calls Draw when the interval is full. The
 * henchman and the creditor also have timers of their own, started or checked from here. Nothing
 * counts until a world exists and the solicitor is unlocked.
 */
namespace BrassAlley.Game.Npc;

/// <summary>Counts the seconds that the player really spends in the venue, and every so often draws a special visitor.</summary>
public sealed class FunctionalRolesController
{
    /// <summary>The idle seconds after which nothing is counted.</summary>
    public const int AllStopTime = 180;

    /// <summary>Seconds since the screen was last touched.</summary>
    public int curStopTime;

    // After this many counted seconds without a gun level-up, the gift giver gets a bonus.
    private const int allTime = 330;
    private const int GiftGiverBonus = 10;
    private const int SecondsPerMinute = 60;

    private readonly Dictionary<int, FunctionalNpcBirth> functionalNpcBirthDic = [];
    /// <summary>
    /// The only rules that Draw chooses from; those of other visitor types are reached through
    /// RuleOf.
    /// </summary>
    private readonly List<FunctionalNpcBirth> FoundationNpcs = [];
    private readonly TimeRole10 henchman = new();
    private readonly TimeRole15 creditor = new();
    private int curTime = allTime;
    private int savaTime = SecondsPerMinute;
    private bool init;
    private FunctionalNpcBirth? lastDrawn;
    private Routine? routine;

    /// <summary>Each visitor's reward band, as of their latest draw.</summary>
    public Dictionary<int, ReputationData> ReputationDataDic { get; } = [];

    private static FunctionalGuestAllData Config => ConfigManager.Get<GameInfoConfig>().functionalGuest;

    public void Init()
    {
        AddFunctionalRole(VisitorIds.Henchman);
        Global.Events.AddEvent(EGameEvent.FunctionalCreat, AllTime);
    }

    /// <summary>Lets an unlocked visitor take part in the draws.</summary>
    public void AddFunctionalRole(int id)
    {
        if (functionalNpcBirthDic.ContainsKey(id))
        {
            return;
        }

        if (FunctionalNpcBirth.Of(id) is { } rule)
        {
            functionalNpcBirthDic[id] = rule;
            if (rule.data.npcType == ENpcType.Basis)
            {
                FoundationNpcs.Add(rule);
            }

            // Started once only, since a second routine would count every second twice.
            routine ??= TimeManager.Instance.StartRoutine(CountSeconds());
        }

        UpdateBand(id);
    }

    /// <summary>A visitor's birth rule, once the visitor is unlocked.</summary>
    public FunctionalNpcBirth? RuleOf(int id) => functionalNpcBirthDic.GetValueOrDefault(id);

    private void AllTime(params object[] args) => curTime = allTime;

    private void UpdateBand(int id)
    {
        // Both ends of a band count as inside it. With bands 0 to 10 and 11 to 20, a reputation of
        // 25 takes the last band, so the highest must come last. A reputation below the bands or
        // in a gap leaves the earlier entry as it was.
        var (bands, reputation) = (Config.GetDataById(id)?.reputationDatas ?? [], Player.Instance.PoP);
        var index = bands.FindIndex(band => band.reputation.x <= reputation && reputation <= band.reputation.y);
        if (index >= 0 || (bands.Count > 0 && reputation > bands[^1].reputation.y))
        {
            ReputationDataDic[id] = index >= 0 ? bands[index] : bands[^1];
        }
    }

    private IEnumerator<Wait> CountSeconds()
    {
        while (true)
        {
            if (WorldController.Instance is { } world && functionalNpcBirthDic.ContainsKey(VisitorIds.Solicitor))
            {
                if (!init)
                {
                    init = true;
                    henchman.Init();
                }

                // The increment comes last, so idle seconds add up only in the main scene and
                // outside the first-person mode. Seconds 1 to 179 count; from 180 on nothing does
                // until curStopTime is reset.
                if (!DataManager.Instance.isFps && world.isMainScene && ++curStopTime < AllStopTime)
                {
                    CountSecond(Player.Instance);
                }
            }

            yield return Wait.Seconds(1);
        }
    }

    private void CountSecond(Player player)
    {
        player.functionalNpcTime++;
        // Without a gift giver the countdown runs on below zero, so the bonus comes in the first
        // counted second after one is unlocked. It is set, not added, and so does not pile up.
        if (--curTime <= 0 && RuleOf(VisitorIds.GiftGiver) is { } giftGiver)
        {
            giftGiver.UpdateWeight(GiftGiverBonus);
            curTime = allTime;
        }

        if (--savaTime == 0)
        {
            savaTime = SecondsPerMinute;
            // Goes up by one for each 60 counted seconds, together with the save.
            player.continueOnlineTimeSec++;
            player.SavePlayerData();
        }

        creditor.CheckAppearRole();
        if (player.functionalNpcTime % Config.AllfoundationTime == 0)
        {
            Log.Info("普通特殊客人");
            player.functionalNpcTime = 0;
            lastDrawn = Draw();
        }
    }

    private FunctionalNpcBirth? Draw()
    {
        // Leaves out the visitor of the previous draw. A draw that yields nobody clears lastDrawn,
        // so the exclusion lasts for one draw.
        var rules = FoundationNpcs.FindAll(rule => rule != lastDrawn);
        var roll = Dice.Range(0, Config.foundationTime + rules.Sum(rule => rule.GetWeight()));
        // Each weight is taken off the roll until it falls below zero. With weights 30 and 20, a
        // roll of 40 leaves 10, then -10, and picks the second; a roll of 60 ends at 10 and picks
        // nobody, which is the share that foundationTime adds. A weight of 0 cannot be picked.
        var chosen = rules.Find(rule => (roll -= rule.GetWeight()) < 0);
        if (chosen is null || MapManager.Instance.rolesController.HasFunctionalControllers(chosen.Id))
        {
            return null;
        }

        Log.Info("出场" + chosen.data.name);
        chosen.Create();
        UpdateBand(chosen.Id);
        return chosen;
    }
}
