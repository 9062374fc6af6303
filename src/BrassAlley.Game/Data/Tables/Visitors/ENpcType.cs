namespace BrassAlley.Game.Data;

/// <summary>Which draw a special visitor takes part in.</summary>
public enum ENpcType
{
    /// <summary>Comes by a timetable instead.</summary>
    None = 0,

    /// <summary>The timed draw.</summary>
    Basis = 1,

    /// <summary>A list that is never drawn from.</summary>
    Features = 2,
}
