namespace BrassAlley.Game.Data;

/// <summary>What kind of person a customer row describes.</summary>
public enum Attribute
{
    Normal = 1,

    /// <summary>Never visits, but can be hired.</summary>
    Staff = 2,

    /// <summary>A special visitor.</summary>
    Special = 3,
}
