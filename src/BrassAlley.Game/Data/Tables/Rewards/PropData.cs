namespace BrassAlley.Game.Data;

/// <summary>A keepsake for the collection.</summary>
public sealed class PropData : IRow
{
    public int PropID;

    /// <summary>Atlas and sprite, joined by '|'; "Null" for none.</summary>
    public string IconPath = "";

    public string Name => RowText.Of(LanguageConfigData.Prop, PropID);

    public string Desc => RowText.Of(LanguageConfigData.Prop, PropID, 1);

    /// <summary>How the prop is obtained.</summary>
    public string GetPath => RowText.Of(LanguageConfigData.Prop, PropID, 2);

    public Sprite? Picture => IconPath == "Null" ? null : Icons.Get(IconPath.Replace('|', '/'));

    int IRow.Key => PropID;
}
