using System.Globalization;

namespace BrassAlley.Game.Staff;

// What the clerks' effects ("powers") come to, as numbers and in words.
public sealed partial class ClerkControl
{
    /// <summary>The styles of <see cref="GetClerkDescribe"/>. Style 1 reads like <see cref="FullText"/>.</summary>
    public const int FullText = 0, ShortTitle = 2, ValueOnly = 3;

    private const int ClerksAtFullEffect = 3;

    // By effect type, from 1.
    private static readonly (string Text, string Title)[] Descriptions =
    [
        (LanguageConfigData.txt_suoduanlaikeshijian, LanguageConfigData.txt_suoduanjindianshijian),
        (LanguageConfigData.txt_shejiage, LanguageConfigData.txt_shejizengjia),
        (LanguageConfigData.txt_zidongshoushi, LanguageConfigData.txt_zidongsghoushilaji),
        (LanguageConfigData.txt_ewaijinqian, LanguageConfigData.txt_huodeewaijinqian),
        (LanguageConfigData.txt_suoduansheji, LanguageConfigData.txt_shejishijian),
        (LanguageConfigData.txt_daoluankeren, LanguageConfigData.txt_quzhudaoluankeren),
        (LanguageConfigData.txt_kaolvshouyi, LanguageConfigData.txt_jiajushouyi),
        (LanguageConfigData.txt_jinbijiangli, LanguageConfigData.txt_tansuojiangli),
        (LanguageConfigData.txt_huodeyingxiangli, LanguageConfigData.txt_dedaoyingxiangli),
        (LanguageConfigData.txt_yanchangkerendengdai, LanguageConfigData.txt_yanchangdengdai),
    ];

    private readonly Dictionary<EClerkSouvenirsType, float> dicClerkPowerEffect = [];

    public static string TitleOf(EClerkSouvenirsType type) => Localization.Get(Descriptions[(int)type - 1].Title);

    /// <summary>The sum of the effect values of the clerks of a type who are at work.</summary>
    public float GetClerkPowerEffect(EClerkSouvenirsType type) => dicClerkPowerEffect.GetValueOrDefault(type);

    /// <summary>One clerk's effect value, of which all but the base part shrinks in a crowd of the same type.</summary>
    public float GetClerkPowerEffect(int id)
    {
        var row = Row(id);
        var fixedPart = row.arrPowerParamater[ClerkItemData.Value];
        return fixedPart + (GetPowerIncreaseAndDecreasePer(row.effectType) * (row.ValueAt(ClerkItemData.Value, LevelOf(id)) - fixedPart));
    }

    /// <summary>The factor by which the number of clerks of one type on the stage scales their effects.</summary>
    public float GetPowerIncreaseAndDecreasePer(EClerkSouvenirsType type) => GetOnStageCommonPowerArrID(type).Count - ClerksAtFullEffect is > 0 and var extra
        ? ConfigManager.Get<GameInfoConfig>().clerkNumLimitValue[extra - 1]
        : 1;

    /// <summary>The clerks of a type on the stage, resting or not, in slot order.</summary>
    public List<int> GetOnStageCommonPowerArrID(EClerkSouvenirsType type) =>
        [.. model.GetOnStageClerk().Where(id => GetClerkByID(id)?.effectType == type)];

    /// <summary>The effect's parameters at the clerk's level, or at the next.</summary>
    public float[] GetClerkEffect(int id, bool next) => Row(id).ValuesAt(Math.Max(1, GetClerkLevel(id) + (next ? 1 : 0)));

    public float[] GetClerkMaxEffect(int id) => Row(id).ValuesAt(Row(id).MaxLevel);

    /// <summary>A clerk's effect in words: at the present level, the next or the highest.</summary>
    public string GetClerkDescribe(int id, int style, bool next, bool max)
    {
        if (GetClerkByID(id)?.effectType is not (> 0 and < EClerkSouvenirsType.Count and var type))
        {
            return "";
        }

        var text = Descriptions[(int)type - 1].Text;
        var values = max ? GetClerkMaxEffect(id) : GetClerkEffect(id, next);
        var figure = values[type == EClerkSouvenirsType.自动收拾垃圾 ? ClerkItemData.Uses : ClerkItemData.Value];
        var isPercent = !IsSingleCDType(type);
        return style switch
        {
            FullText or 1 when isPercent => Localization.Format(text, figure * 100),
            FullText or 1 => Localization.Format(text, values[ClerkItemData.RestSeconds], figure),
            ShortTitle => TitleOf(type),
            ValueOnly => isPercent ? FormattableString.Invariant($"{figure * 100:F1}% ") : figure.ToString(CultureInfo.InvariantCulture),
            _ => "",
        };
    }

    private int LevelOf(int id) => Math.Max(1, GetClerkLevel(id));

    // Always from the slots, so that no order of changes can count a clerk twice.
    private void Recount()
    {
        dicClerkPowerEffect.Clear();
        foreach (var id in model.GetOnStageClerk().Where(id => isClrek(id) && IsClerkWorkState(id)))
        {
            var type = Row(id).effectType;
            dicClerkPowerEffect[type] = GetClerkPowerEffect(type) + GetClerkPowerEffect(id);
        }
    }
}
