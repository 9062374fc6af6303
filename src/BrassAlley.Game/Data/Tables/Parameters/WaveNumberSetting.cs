namespace BrassAlley.Game.Data;

/// <summary>How many customers arrive in how many seconds.</summary>
public sealed class WaveNumberSetting
{
    /// <summary>The seconds of play that the row is meant for.</summary>
    public IntRange gameTime;

    public int peopleNum;
    public int time;
}
