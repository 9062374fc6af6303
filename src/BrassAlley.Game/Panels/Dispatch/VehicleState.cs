namespace BrassAlley.Game.Panels;

/// <summary>What a parking slot's vehicle is doing. Saved by number, as <see cref="MenuItemData.Num"/>.</summary>
public enum VehicleState
{
    Idle = 0,
    Away = 1,

    /// <summary>Returned, with its rewards still on board.</summary>
    Back = 2,
}
