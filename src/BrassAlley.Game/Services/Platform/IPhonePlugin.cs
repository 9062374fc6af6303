namespace BrassAlley.Game.Services;

/// <summary>
/// The phone's plugin, as the bridge calls it: by method name, with at most one text. It answers, when it answers at all,
/// through <see cref="SDKManager.Receive"/>. The host puts one into <see cref="PerGame{T}"/> before the game starts.
/// </summary>
public interface IPhonePlugin
{
    /// <summary>Calls a static method of the advert module.</summary>
    void CallModule(string className, string method, string argument);

    /// <summary>Calls a method of the current activity.</summary>
    void CallActivity(string method, string? argument = null);

    /// <summary>Checks the app services and reports their status; 0 means available.</summary>
    void CheckAppServices(Action<int> done);
}
