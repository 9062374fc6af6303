namespace BrassAlley.Game.Npc;

/// <summary>The kinds of bubble ("behavior") over a figure's head.</summary>
public enum E_Behavior
{
    NoBehavior,

    /// <summary>The creditor's countdown.</summary>
    DeptTime,

    /// <summary>The roulette of guns.</summary>
    GunBehavior,

    /// <summary>The sign that asks for a tap.</summary>
    Sigh,
    RoleSlider,

    /// <summary>The facility that a customer uses.</summary>
    OtherBehavior,

    /// <summary>The solicitor's dance.</summary>
    AddPeople,

    /// <summary>The chosen gun.</summary>
    Behavior,

    /// <summary>The henchman's ("XiaoDi") countdown.</summary>
    XiaoDiTips,

    /// <summary>Speech.</summary>
    MakeComplaints,

    /// <summary>A wanted gun that is not in stock.</summary>
    NotHotGun,
    ClerkState,
    Expression,
}
