namespace BrassAlley.Game.Services;

/// <summary>The flags on the main screen that count the running boosts down.</summary>
public sealed class AdvFlagTimerCtrl2
{
    private readonly Dictionary<ESuspensionType, KitAmount> dicADV = [];

    /// <summary>The flag of a running boost.</summary>
    public KitAmount? this[ESuspensionType type] => dicADV.GetValueOrDefault(type);

    public void addFlagTimerToUI(ESuspensionType type)
    {
        if (BaseView.Clone(TimedBoostTemplates.FlagPath, MainUI.instance?.goAdvparent)?.Require<KitAmount>() is { } flag)
        {
            flag.Icon.Sprite = Icons.Get(TimedBoost.Of(type).Icon);
            dicADV[type] = flag;
        }
    }

    /// <summary>Takes a flag away ("hide").</summary>
    public void hidTimerFlag(ESuspensionType type)
    {
        dicADV.Remove(type, out var flag);
        flag?.Node.Destroy();
    }
}
