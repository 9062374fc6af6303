namespace BrassAlley.Game.Minigames;

/// <summary>Pembrel's cup game: a prize under one of three cups, a shuffle, and a pick.</summary>
public sealed class GuessShareUIController() : BaseController<GuessShareUIView>(nameof(GuessShareUIView), GuessShareTemplate.Path)
{
    public const int Money = 0;
    public const int Reputation = 1;

    public GuessShareUIModel model = new();

    /// <summary>The host, who leaves when the game closes.</summary>
    public int id = VisitorIds.CupPlayer;
    public GuessShareReward guessShareReward = new(Money, 100);

    public readonly record struct GuessShareReward(int type, int number);

    public void SetGuessShareReward(int id, int type, int number) => (this.id, guessShareReward) = (id, new(type, number));

    public GuessShareReward GetGuessShareReward() => guessShareReward;
}

/// <summary>The cup game keeps nothing between games.</summary>
public sealed class GuessShareUIModel : BaseModel;
