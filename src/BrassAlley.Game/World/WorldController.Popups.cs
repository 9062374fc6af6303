namespace BrassAlley.Game.World;

// What floats over the venue on the world canvas.
public sealed partial class WorldController
{
    /// <summary>World units to a canvas unit. That is half a design unit, so scale 2 shows the kit's pieces at their size.</summary>
    public const float CanvasScale = 9f / Screen.Height;

    /// <summary>The canvas places of the cash box's amount and of the nursery's.</summary>
    public static readonly Vector3 ShowGoldPlace = new(-320, -230, 0), ShowHempPlace = new(5921, 574, 0);

    private const string LikeKind = "curlike";
    private const float LikeSeconds = 0.8f;
    private const float RingLift = 50;

    public Node CreatShowGold() => Popup("ShowGold", ShowGoldPlace, scale: 2);

    /// <summary>The label of what has grown in the nursery ("hemp").</summary>
    public Node CreatShowHemp() => Popup("ShowHemp", ShowHempPlace, scale: 2);

    /// <summary>The label of what has grown in the flower bed.</summary>
    public Node CreatShowFlowers() =>
        Popup("ShowFlowers", OnCanvas(FloorGrid.PlanToWorld(FloorPlan.FlowerBed.Middle, height: 1.6f)), scale: 2);

    /// <summary>The progress ring over a customer who shoots.</summary>
    public Node CreatFull(Vector3 position) => Popup("schedule", OnCanvas(position) + Vector3.UnitY * RingLift, scale: 2);

    /// <summary>A heart that rises and fades: a customer likes the venue more.</summary>
    public void CreateAddCurLikeEffect(Vector3 position)
    {
        var heart = Popup(LikeKind, OnCanvas(position), scale: 1);
        var image = heart.GetInChildren<Image>()!;
        AddEffectDic(LikeKind, heart);
        heart.MoveBy(Vector3.UnitY, LikeSeconds).With(image.FadeTo(0, LikeSeconds, Ease.InExpo)).Then(() =>
        {
            image.Color = Color.White;
            RemoveEffectDic(LikeKind, heart);
        });
    }

    /// <summary>The canvas place that is seen at a world point.</summary>
    public Vector3 OnCanvas(Vector3 position) => canvas.ToLocal(position) with { Z = 0 };

    private Node Popup(string name, Vector3 place, float scale)
    {
        var popup = EffectManager.Instance.GetEffect(name, canvas) ?? throw new InvalidOperationException($"No effect {name}.");
        popup.LocalPosition = place;
        return popup.Scaled(scale);
    }
}
