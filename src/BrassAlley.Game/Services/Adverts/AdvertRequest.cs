namespace BrassAlley.Game.Services;

/// <summary>The arguments of <see cref="SDKManager.ShowRewardAd"/>, kept while a window waits for the player.</summary>
public sealed record AdvertRequest(string? placement, Action<bool>? onAdLoadedSucess, Action? onAdLoadedFail, bool isOpenADUI)
{
    public bool MayUseTicket => isOpenADUI && Player.Instance.ADFreeJumpCout > 0;
}
