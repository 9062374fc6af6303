namespace BrassAlley.Game.Services;

/// <summary>The pages whose names are reported to the plugin.</summary>
public enum EPage
{
    MainUI,
    PublicityUI,
    AttendantUI,
    CustomerUI,
    GodfatherUI,
    DojoUI,
    DCFitnessUI,
    DaoChangMapUI,
    WarUI,
}
