namespace BrassAlley.Game.Services;

/// <summary>A visitor's gift of gold and reputation for watching an advert.</summary>
public sealed class AdGetController() : BaseController<AdGetView>(nameof(AdGetView), VisitorOfferTemplates.GiftPath)
{
    public void Open(int id, int gold, int pop) => OpenWindow()?.SetData(id, gold, pop);
}
