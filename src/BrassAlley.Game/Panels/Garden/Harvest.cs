using System.Globalization;

namespace BrassAlley.Game.Panels;

/// <summary>What the nursery and the flower bed have in common: their panels' looks, their counters and the flying leaves.</summary>
internal static class Harvest
{
    private const int FlyingIcons = 5;

    /// <summary>A picture of the crop, a line about it, and the amount that has grown.</summary>
    public static Node Display(Image crop, string caption, out Label amount)
    {
        var prize = Kit.Amount(KitIcons.Leaf, style: TextStyles.Prize with { Size = 88 }, along: Align.Center);
        amount = prize.Label;
        return Kit.Column(Kit.Showcase(Palette.Mint, 400, crop), Kit.Paragraph(caption), prize);
    }

    public static string InFull(double leaves) => leaves.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>Writes an amount on a counter in the world, which shows only while there is something to fetch.</summary>
    public static void ShowOn(Node counter, double leaves)
    {
        counter.Active = leaves != 0;
        counter.GetInChildren<KitAmount>()?.Text = CommonFunction.Instance.num2string(leaves);
    }

    public static void FlyFrom(Vector3 place)
    {
        EffectManager.Instance.GetFlutterEffect(place, FlyingIcons, itemType.marijuana);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
    }
}
