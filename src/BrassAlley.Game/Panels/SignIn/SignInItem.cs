/*
 * Shows one day of the calendar on a tile whose parts SignInTemplate has made. Init stores the
 * day's data and derives colours, texts, the doubling offer and the tick from the current state of
 * SignInUIModel. The tile does not watch the model, so it must be told again when a take changes
 * that state.
 */
namespace BrassAlley.Game.Panels;

/// <summary>One day of the calendar.</summary>
public sealed class SignInItem(int index) : Component
{
    public Box imgBG = null!;
    public Image imgMiddle = null!;
    public Node imgFinish = null!;
    public Label txtDay = null!;

    /// <summary>The amount, and below it what it is of.</summary>
    public Label txtDescribe = null!, txtCaption = null!;

    /// <summary>The offer to take the day again, doubled.</summary>
    public Node goDouble = null!;

    /// <summary>The rays behind a customer.</summary>
    public Node goSpecial = null!;

    private static readonly TextStyle OtherDay = TextStyles.OnColor with { Size = 38, Outline = Color.Hex(0x1D3250) };
    private static readonly TextStyle CustomersLastDay = OtherDay with { Outline = Color.Hex(0x3C156C) };
    private static readonly TextStyle Today = OtherDay with { Color = Color.Hex(0xFFF38A), Outline = Color.Hex(0x662E09) };

    private SignInData _data = new();

    public int _index => index;

    private static SignInUIModel Model => SignInUIModel.Instance;

    public SignInData GetSignInData() => _data;

    public void Init(SignInData data)
    {
        _data = data;
        var (isToday, isLast, isCustomer) = (index == Model.haveToReceiveDay, index == SignInUIModel.Days - 1, Model.IsCustomerDay(index));
        // Today comes before the last day here, so a seventh day that is today turns gold; the day
        // label below decides the other way round for a customer.
        var ground = isToday ? Palette.Gold : !isLast ? Palette.Mint : isCustomer ? Palette.Violet.Lighter(0.4f) : Palette.Diamond;
        imgBG.Style = BoxStyles.Card with { Fill = ground.Lighter(0.6f), FillBottom = ground.Lighter(0.15f), LipColor = ground.Darker(0.2f) };
        txtDay.Text = $"Day {index + 1}";
        txtDay.Style = isLast && isCustomer ? CustomersLastDay : isToday ? Today : OtherDay;
        // The path must be exactly an atlas and a name with one slash between them; any other
        // shape leaves the picture empty.
        imgMiddle.Sprite = data.imgPath.Split('/') is [var atlas, var name] ? Assets.Inst.loadSprite(atlas, name) : null;
        txtCaption.Text = SignInRewards.CaptionOf(data);
        goSpecial.Active = isCustomer;
        goDouble.Active = isToday && Model.type == ESignInGetType.Double;
        // Reads the offer set just above, so the order matters: while doubling is on offer, the
        // tile shows twice the amount.
        rewardValueShow(goDouble.Active ? 2 : 1);
        JudgeFinishSignIn();
    }

    /// <summary>
    /// Customer days are caught first, since their caption already says everything. A gift's number
    /// is its id, not a quantity, so only the rate is shown; rows without a case of their own count
    /// minutes.
    /// </summary>
    public void rewardValueShow(int rate) => txtDescribe.Text = _data.id switch
    {
        _ when Model.IsCustomerDay(index) => "",
        SignInUIModel.GoldRow or SignInUIModel.ReputationRow or SignInUIModel.HempRow => "X" + MoneyUnit.MoneyToStr(rate * _data.number),
        SignInUIModel.GiftRow => "X" + MoneyUnit.MoneyToStr(rate),
        _ => FormattableString.Invariant($"{rate * _data.number}{Localization.Get("Text_Minute")}"),
    };

    /// <summary>
    /// Earlier tiles need no check of their own, as the calendar moves only past a taken day. With
    /// today at index 3, tiles 0 to 2 are ticked, and tile 3 only once nothing more can be taken.
    /// </summary>
    public void JudgeFinishSignIn() =>
        imgFinish.Active = index < Model.haveToReceiveDay || (index == Model.haveToReceiveDay && Model.type == ESignInGetType.Finish);
}
