namespace BrassAlley.Game.Tests.Data;

/// <summary>
/// Every reward of the game is claimed by taps; then a save falls on one of the frames after the claim, the game is
/// killed there and started again, and the claim is tried once more wherever the game still offers it. Whatever the
/// frame, the reward is paid exactly once.
/// </summary>
public sealed class ClaimOnceTests
{
    // The frames after the claim at which a save and a kill are tried: the 0.1 s and 0.2 s waits of the panels and more.
    private const int FramesAfterTheClaim = 10;

    // Long enough for any popup or stamp that follows a claim to have come and gone.
    private const double SecondsToSettle = 3;

    private static readonly Dictionary<string, Claim> Claims = new Claim[]
    {
        new(
            "A main task",
            Stage.Taught,
            () =>
            {
                Player.newGuideStep = 1;
                MapManager.Instance.mapData.FurnitureIdList.Add((int)Efacility.shejitai1);
            },
            game => game.Tap("btnTask").Wait(0.5).Tap("BtnAction"),
            () => $"main task {Player.newGuideStep}"),
        new(
            "An achievement",
            Stage.Venue,
            () => TaskUIModel.Instance.SendEvent(AchieveType.清理垃圾, 3),
            game => game.Tap("btnTask").Wait(0.5).Tap("btnGetCoin"),
            () => $"achievements claimed {TaskUIModel.Instance.AchieveSaver.achieves.Count(stage => stage.isGetAward)}"),
    }.ToDictionary(row => row.Name);

    public static TheoryData<string> Names => [.. Claims.Keys];

    private static Player Player => Player.Instance;

    [Theory]
    [MemberData(nameof(Names))]
    public void A_reward_is_paid_once_whichever_frame_after_the_claim_a_save_and_a_kill_fall_on(string name)
    {
        var row = Claims[name];
        Holdings before;
        Holdings once;
        using (var game = Arranged(row))
        {
            before = Read(row);
            row.Tap(game);
            game.Wait(SecondsToSettle).Quit().Start().WithoutArrivals();
            once = ClaimedAgain(game, row);
        }

        Assert.True(once != before, $"Claiming \"{name}\" paid nothing: {before}");
        var broken = new List<string>();
        for (var k = 0; k <= FramesAfterTheClaim; k++)
        {
            using var game = Arranged(row);
            row.Tap(game);
            for (var frame = 0; frame < k; frame++)
            {
                game.Frame();
            }

            game.LoseFocus().Kill().Start().WithoutArrivals();
            if (ClaimedAgain(game, row) is var restarted && restarted != once)
            {
                broken.Add($"saved and killed {k} frames after the claim: {restarted}");
            }
        }

        Assert.True(broken.Count == 0, $"\"{name}\" before {before}, claimed once {once}\n" + string.Join('\n', broken));
    }

    /// <summary>A game where the reward waits to be claimed, with that saved and nobody coming in.</summary>
    private static GameDriver Arranged(Claim row)
    {
        var game = TestGame.Start(row.Stage).WithoutArrivals();
        Player.ADFreeJumpCout = 0;
        row.Arrange();
        return game.Pause();
    }

    /// <summary>Claims again if the game still offers it, then quits and starts, so that whatever is owed is paid.</summary>
    private static Holdings ClaimedAgain(GameDriver game, Claim row)
    {
        game.Wait(1);
        try
        {
            row.Tap(game);
        }
        catch (DriveException)
        {
            // The claim is not offered any more.
        }

        game.Wait(SecondsToSettle).Quit().Start().WithoutArrivals();
        return Read(row);
    }

    private static Holdings Read(Claim row)
    {
        var owed = Player.owedRewards.ToLookup(note => note.type, note => note.value);
        return new(
            Player.Money + owed[ERewarType.gold].Sum(),
            Player.TotalCannabiisNum + owed[ERewarType.hemp].Sum(),
            Player.diamondNum + owed[ERewarType.diamond].Sum(),
            Player.PoP + owed[ERewarType.pop].Sum(),
            row.Item());
    }

    /// <param name="Arrange">Makes the reward claimable in a game at <paramref name="Stage"/>.</param>
    /// <param name="Tap">The taps that claim it, ending with the claim itself.</param>
    /// <param name="Item">What the claim records or gives besides the currencies.</param>
    private sealed record Claim(string Name, Stage Stage, Action Arrange, Action<GameDriver> Tap, Func<string> Item);

    /// <summary>What a claim touches; an owed reward counts as held.</summary>
    private sealed record Holdings(double Gold, double Leaves, double Diamonds, double Reputation, string Item)
    {
        public override string ToString() => $"(gold {Gold}, leaves {Leaves}, diamonds {Diamonds}, reputation {Reputation}, {Item})";
    }
}
