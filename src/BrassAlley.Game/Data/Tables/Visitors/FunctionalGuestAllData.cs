namespace BrassAlley.Game.Data;

/// <summary>The special visitors and the draw that brings them.</summary>
public sealed class FunctionalGuestAllData
{
    /// <summary>The weight of the draw's empty outcome.</summary>
    public int foundationTime;

    /// <summary>Seconds of active play between draws.</summary>
    public int AllfoundationTime;

    public List<FunctionalGuestData> functionalGuestDatas = [];

    public FunctionalGuestData? GetDataById(int id) => functionalGuestDatas.ById(id);
}
