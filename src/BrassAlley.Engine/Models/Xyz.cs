namespace BrassAlley.Engine.Models;

/// <summary>A vector that recipes can write as <c>(x, y, z)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((float X, float Y, float Z) value) => new(value.X, value.Y, value.Z);

    public static implicit operator Xyz(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3(Xyz value) => new(value.X, value.Y, value.Z);
}
