namespace BrassAlley.Game.Art;

/// <summary>The names of the joints that every figure has. A figure faces +z, so its right side is at +x.</summary>
public static class Bones
{
    /// <summary>Stands on the floor and carries the whole figure, but not its shadow.</summary>
    public const string Root = "Bip001";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Spine = "Bip001 Spine";
    public const string Chest = "Bip001 Spine1";
    public const string Neck = "Bip001 Neck";
    public const string Head = "Bip001 Head";
    public const string Eyes = "Eyes";
    public const string Shadow = "Shadow";

    public const string LeftClavicle = "Bip001 L Clavicle";
    public const string LeftUpperArm = "Bip001 L UpperArm";
    public const string LeftForearm = "Bip001 L Forearm";
    public const string LeftHand = "Bip001 L Hand";
    public const string LeftFinger = "Bip001 L Finger1";
    public const string LeftThigh = "Bip001 L Thigh";

    public const string RightClavicle = "Bip001 R Clavicle";
    public const string RightUpperArm = "Bip001 R UpperArm";
    public const string RightForearm = "Bip001 R Forearm";
    public const string RightHand = "Bip001 R Hand";
    public const string RightFinger = "Bip001 R Finger1";
    public const string RightThigh = "Bip001 R Thigh";

    public const string RightHandPath = $"{NeckPath}/{RightClavicle}/{RightUpperArm}/{RightForearm}/{RightHand}";

    private const string NeckPath = $"{Root}/{Pelvis}/{Spine}/{Chest}/{Neck}";
}
