namespace BrassAlley.Game.Services;

/// <summary>The timed boosts: a car that brings customers, and double income.</summary>
public enum ESuspensionType
{
    NONE,
    ADCar,
    Income2,
}
