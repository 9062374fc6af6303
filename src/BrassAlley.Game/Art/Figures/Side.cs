namespace BrassAlley.Game.Art;

/// <summary>The limbs of one side of a figure, and the sign of x on that side.</summary>
internal sealed record Side(int Sign, string Clavicle, string UpperArm, string Forearm, string Hand, string Finger, string Thigh)
{
    public static readonly Side Left = new(
        -1, Bones.LeftClavicle, Bones.LeftUpperArm, Bones.LeftForearm, Bones.LeftHand, Bones.LeftFinger, Bones.LeftThigh);

    public static readonly Side Right = new(
        1, Bones.RightClavicle, Bones.RightUpperArm, Bones.RightForearm, Bones.RightHand, Bones.RightFinger, Bones.RightThigh);
}
