namespace BrassAlley.Game.Minigames;

// Pending: the cup-guessing game.
public sealed class GuessShareUIController() : BaseController("GuessShareUI", "Prefab/UI/GuessShareUI/GuessShareUI")
{
    public void SetGuessShareReward(int id, bool isReputation, int number)
    {
    }
}
