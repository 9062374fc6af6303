/*
 * Shows the mood and fever values handed to it and stores none of them as numbers. Build makes the
 * nodes and attaches the component to their holder; Show then sets the face, the bar and the flame
 * together.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>The face that shows the customers' satisfaction, with the fever bar beside it.</summary>
public sealed class FeverMeter(Image face, KitBar bar, Node fire) : Component
{
    private const float FaceSize = 100;

    public Image Face { get; } = face;

    public KitBar Bar { get; } = bar;

    public Node Fire { get; } = fire;

    public static Sprite? FaceOf(string state) => Icons.Get("HeadLabel/fever_face_" + state);

    public static FeverMeter Build()
    {
        var face = Kit.Picture(FaceOf(OphelimityController.Normal), FaceSize).Pinned(Anchor.Left);
        // The bar starts at 82, so its left end tucks 18 under the 100-wide face, which is listed
        // after it.
        var bar = Kit.Bar(Palette.Orange, height: 52).Named("FeverSlider").Sized(340).Pinned(Anchor.Left, FaceSize - 18);
        var fire = Kit.Picture(Icons.Get("mainUI/fire"), 96).Named("fire").Pinned(Anchor.Right, -20, 12, Anchor.Center)
            .Plus(new Pulse { Amount = 0.12f, Seconds = 0.45f }).Hidden();
        return Kit.Holder("Ophelimity", bar, face, fire).Sized(430, FaceSize).Add(new FeverMeter(face, bar, fire));
    }

    public void Show(string state, int progress, bool isFever)
    {
        Face.Sprite = FaceOf(state);
        // The cast comes before the division, so 45 of 100 gives 0.45 and not 0.
        Bar.Value = (float)progress / OphelimityController.FullFever;
        Bar.Color = isFever ? Palette.Red : Palette.Orange;
        Fire.Active = isFever;
    }
}
