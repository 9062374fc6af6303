namespace BrassAlley.Game.Data;

/// <summary>The gun models that customers hold.</summary>
public enum EGun
{
    None = 0,
    semi = 1,
    auto = 2,
    pistol = 3,

    /// <summary>Rail gun.</summary>
    diancipao = 4,

    /// <summary>Beam cannon.</summary>
    yangdianzipao = 5,

    /// <summary>Heavy machine gun.</summary>
    jiguanqiang = 6,

    /// <summary>Crossbow.</summary>
    nu = 7,

    RPG = 8,
}
