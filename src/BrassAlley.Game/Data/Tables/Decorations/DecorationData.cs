namespace BrassAlley.Game.Data;

/// <summary>One level of a facility, as the build shop sells it.</summary>
public sealed class DecorationData : IRow
{
    /// <summary>The <see cref="effectPath"/> of a decoration without an effect.</summary>
    public const string NoEffect = "Null";

    public int id;

    /// <summary>The family: the id of its first level.</summary>
    public int initialId;

    public int cost;

    /// <summary>The reputation needed to buy it.</summary>
    public int reputation;

    public List<DecorationSkillData> skillList = [];

    /// <summary>The sprite's name in the atlas "Site".</summary>
    public string spritPath = "";

    public string effectPath = NoEffect;

    public string name => RowText.Of(LanguageConfigData.DecorationData, id);

    public string desc => RowText.Of(LanguageConfigData.DecorationData, id, 1);

    /// <summary>The godfather's words when he asks for this decoration.</summary>
    public string godfather => RowText.Of(LanguageConfigData.DecorationData, id, 2);

    /// <summary>The family's name.</summary>
    public string sort => RowText.Of(LanguageConfigData.DecorationData, initialId, 3);

    /// <summary>The name, description and family name in the player's language.</summary>
    public (string Name, string Desc, string Sort) Localized => (
        Localization.Get(LanguageConfigData.DecorationData + id),
        Localization.Get(LanguageConfigData.DecorationData + id, 1),
        Localization.Get(LanguageConfigData.DecorationData + initialId, 3));

    public Sprite? Picture => Icons.Get($"icon/Icon_{CommonFunction.Instance.GetSheJiTaiPath(this)}");

    public Efacility Family => (Efacility)initialId;

    /// <summary>The level, counted from 0.</summary>
    public int LevelIndex => id - initialId;

    /// <summary>The name of the world object that the decoration dresses.</summary>
    public string ObjectName => spritPath.Split('_')[0];

    public bool IsInGarden => Family >= Efacility.diaoxiang;

    /// <summary>Whether <see cref="cost"/> is in the second currency rather than gold.</summary>
    public bool CostsHemp => Family is Efacility.diaoxiang or Efacility.tingchewei or Efacility.daoChang;

    int IRow.Key => id;

    public int GetSkillDataValue(int id) => skillList.ById(id)?.value ?? 0;
}
