using System.Globalization;

namespace BrassAlley.Game.MainUi;

/// <summary>What the creditor ("dun people") says on arriving (line 0), on leaving unpaid (1) and when repaid (2).</summary>
public sealed class DunPeopleShowTip : BaseTipUI
{
    private const int Arrival = 0;
    private const string NumberMark = "xxx";

    public Label txtTalk = null!;

    private int isdunPeopleStart;
    private Action? act;

    /// <param name="number">The next debt, which the last line names.</param>
    public void ShowTip(int line, Action? callback, int number)
    {
        (isdunPeopleStart, act) = (line, callback);
        txtTalk.Text = Localization.Get("Text_CreditorTalk", line)
            .Replace(NumberMark, number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        ShowTip(closeSeconds: 1);
    }

    protected override void FunClose()
    {
        if (isdunPeopleStart == Arrival)
        {
            Global.Controller<DebtCollectionController>().OpenWindow();
        }

        act?.Invoke();
    }

    [Template(Folder + nameof(DunPeopleShowTip))]
    private static Node Template(DunPeopleShowTip tip) => TipKit.Speech(tip,
        TipKit.Speaker($"{Portraits.Creditor}"),
        Localization.Get(LanguageConfigData.Customer + Portraits.Creditor),
        tip.txtTalk = TipKit.Line(""));
}
