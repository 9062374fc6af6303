using System.Globalization;

namespace BrassAlley.Game.Panels;

/// <summary>One of the rewards in a daily task's row.</summary>
public sealed class TaskRewardItem : Component
{
    private static readonly BoxStyle NormalFrame = BoxStyles.Well with { Radius = 20 };
    private static readonly BoxStyle ExtraFrame = NormalFrame with { Fill = Palette.Gold.Lighter(0.62f) };

    /// <summary>The tick on a claimed reward.</summary>
    public Node Getobj = null!;

    /// <summary>The mark of an extra reward.</summary>
    public Node vipobj = null!;

    public Box MaskBg = null!;
    public Image icon = null!;
    public Label num = null!;

    public void Init(bool isVip, TaskReward reward, bool isClaimed)
    {
        icon.Sprite = TaskPictures.Of(reward);
        num.Text = reward.Amount.ToString(CultureInfo.InvariantCulture);
        MaskBg.Style = isVip ? ExtraFrame : NormalFrame;
        vipobj.Active = isVip;
        Getobj.Active = isClaimed;
    }
}
