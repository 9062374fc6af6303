/*
 * Builds the node trees of the street and of one passer-by, and fills in the fields that
 * ShopPublicityUI3D and GuestController work with later. The nodes double as data: guests read
 * their walking band and their way in off the light and door marks, and UpdateCurrentShop finds
 * the doors by name, so names and places here must keep in step with that code.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The passers-by walk in the plane z = 0, in front of scenery that stands well behind it.</summary>
internal static class StreetTemplate
{
    public const string Path = "Prefab/UI/ShopPublicityUI/ShopPublicityUI3D";
    public const string GuestPath = "Prefab/UI/ShopPublicityUI/Guest";

    public static readonly Vector2 PictureSize = new(876, 1000);

    /// <summary>
    /// Guests walk at heights from NearEdge to FarEdge; one who accepts stops at FarEdge, then
    /// climbs the last 0.4 to Threshold.
    /// </summary>
    private const float Threshold = -0.5f, FarEdge = -0.9f, NearEdge = -2;
    /// <summary>
    /// Door applies SceneryScale too, so that the marks stay on their shopfronts: a DoorX of 2
    /// gives x = -1.4.
    /// </summary>
    private const float SceneryScale = 0.7f, SceneryTilt = -25, SceneryDepth = 12;
    private const float OverHead = 2.1f;

    [Template(Path)]
    public static Node Build(ShopPublicityUI3D street)
    {
        street.storefront = new Node("storefront").Add<ModelView>();
        var root = new Node("street").OnLayer(Layers.Street);
        street.newCamera = new Node("camera").At(0, 0.5f, -20)
            .Add(new Camera { OrthographicSize = 3.75f, Layers = Layers.Street, Subject = root, Background = SceneryColors.Sky });
        return root
            .With(
                street.newCamera,
                new Node("scenery").At(0, Threshold, SceneryDepth).Turned(SceneryTilt).Scaled(SceneryScale)
                    .With(HighStreet.Build().With(street.storefront).Turned(0, 180)),
                street.traLight = new Node("light").At(0, NearEdge),
                street.traRole = new Node("roles"))
            .With(Storefronts.All.Select(Door));
    }

    /// <summary>
    /// The collider sits beside the holder, not in it, so it shares the figure's tilt but does not
    /// turn with it. CheckClick climbs from it to the GuestController.
    /// </summary>
    [Template(GuestPath)]
    public static Node Guest(GuestController guest) => new Node("guest").With(
        guest.traRoleParent = new Node("holder"),
        new Node("role").Turned(GuestController.Tilt).Plus(new BoxCollider { Center = new(0, 0.9f, 0), Size = new(1.4f, 1.9f, 1) }),
        guest.goNew = Sign("new", "ShopPublicityUI/new").Node,
        guest.imgFlyers = Sign("flyer", "TaskUI/flyer"),
        guest.imgResult = Sign("face", "HeadLabel/happy"));

    private static Billboard Sign(string name, string icon) =>
        new Node(name).At(0, OverHead).Add(new Billboard { Sprite = Icons.Get(icon), Height = 1 });

    // The scenery is turned to face the camera, so its x runs the other way.
    private static Node Door(Storefront front, int level) => new Node($"door{level}").At(-front.DoorX * SceneryScale, 0)
        .With(new Node("door").At(0, Threshold), new Node("doorForwardPos").At(0, FarEdge));
}
