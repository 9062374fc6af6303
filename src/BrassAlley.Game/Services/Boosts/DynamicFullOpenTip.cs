/*
 * Shows a tilted, pulsing banner with flames, rays and confetti for three seconds. ShowTip also
 * records the player's first fever, and the template builds the banner inside a group that lets
 * taps through.
 */
namespace BrassAlley.Game.Services;

/// <summary>The banner that announces a fever. Taps pass through it.</summary>
public sealed class DynamicFullOpenTip : BaseTipUI
{
    private const float Seconds = 3;

    public void ShowTip()
    {
        ShowTip(Seconds);
        // The flag is saved with the player, so the event is sent for the first fever only.
        if (!Player.Instance.isFistFever)
        {
            Player.Instance.isFistFever = true;
            GameManager.Instance.SaveAllData();
            UmManager.Instance.Event(UmManagement.Event_FirstFever);
        }
    }

    [Template(Folder + nameof(DynamicFullOpenTip))]
    private static Node Template(DynamicFullOpenTip tip)
    {
        var words = Kit.Column(0, Align.Center,
            Kit.CenteredLabel("Text_FeverShout", TextStyles.Prize with { Size = 104 }),
            Kit.CenteredLabel("Text_FeverPromise", TextStyles.OnColor));
        var banner = Kit.Panel(BoxStyles.Raised(Palette.Red, radius: 48), (40, 24), Kit.CenteredRow(Flame(), words, Flame()))
            .Turned(z: 4).Plus(new Pulse { Amount = 0.04f, Seconds = 0.45f });
        return Kit.Holder("fever", Kit.Rays(1100), Kit.Confetti(), banner).Pinned(Anchor.Center, y: 380)
            .Plus(new Group { BlocksPointer = false });

        // A function, since each side of the words needs a node of its own.
        static Node Flame() => Kit.Picture(Icons.Get("mainUI/fire"), 140);
    }
}
