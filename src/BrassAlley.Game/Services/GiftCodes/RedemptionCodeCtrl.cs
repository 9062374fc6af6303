namespace BrassAlley.Game.Services;

/// <summary>The window in which gift codes are redeemed. It opens over the settings screen.</summary>
public sealed class RedemptionCodeCtrl()
    : BaseController<RedemptionCodeWidget, RedemptionCodeModel>("RedemptionCodeUI", RedemptionCodeTemplate.Path);
