namespace BrassAlley.Game.Staff;

/// <summary>An entry of the effect tab: a kind of effect, and how much of it the venue has.</summary>
public readonly record struct SBuff(EClerkSouvenirsType type, float value);
