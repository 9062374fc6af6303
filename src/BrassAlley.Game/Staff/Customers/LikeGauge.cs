namespace BrassAlley.Game.Staff;

/// <summary>A heart and a bar that show how much a customer likes the venue.</summary>
public sealed class LikeGauge(SliderSelf like, Label txtLike, Image heart) : Component
{
    public static LikeGauge Build()
    {
        var bar = Kit.Bar(Palette.Pink, height: 60).Grow();
        bar.Label.Named(nameof(txtLike));
        return Kit.Row(12, Align.Start, CustomerKit.Heart(84, out var fill), bar)
            .Add(new LikeGauge(bar.Node.Add(new SliderSelf()), bar.Label, fill));
    }

    /// <summary>Shows the customer's likeability, or nothing for one who cannot be won over.</summary>
    public void Show(CustomerData row)
    {
        Node.Active = row is { likeAbility: > 0, attribute: not Attribute.Special };
        var share = CustomerUIModel.Instance.GetLikePercent(row.id);
        var points = MapManager.Instance.rolesController.GetCustomerProperty(row.id)?.curLikeAbility ?? share * row.likeAbility;
        (like.maxValue, like.value, heart.Fill) = (row.likeAbility, points, share);
        txtLike.Text = FormattableString.Invariant($"{points}/{row.likeAbility}({100 * share:0.00}%)");
    }
}
