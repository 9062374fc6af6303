namespace BrassAlley.Engine.Animation;

/// <summary>A value at a moment of a clip, from 0 at its start to 1 at its end, and the ease that leads up to it.</summary>
public readonly record struct Keyframe(float At, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float At, float X, float Y, float Z) key) => new(key.At, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new(key.X, key.Y, key.Z), key.Ease);
}

/// <summary>
/// A motion of named bones, as changes from their rest pose. Tracks on the same bone add up, so a clip can be a pose
/// with a bounce on top. Once it is built a clip never changes, and any number of figures may share it.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float At, string Name, string? Argument)> Events { get; } = [];

    /// <summary>Turns a bone by Euler degrees. A single key holds a pose.</summary>
    public Clip Turn(string bone, params Keyframe[] keys) => Add(new Track(bone, Channel.Turn, keys));

    public Clip Move(string bone, params Keyframe[] keys) => Add(new Track(bone, Channel.Move, keys));

    /// <summary>Squashes and stretches a bone: 0 is its own size, 0.1 a tenth more.</summary>
    public Clip Swell(string bone, params Keyframe[] keys) => Add(new Track(bone, Channel.Swell, keys));

    /// <summary>Adds the tracks of another clip, stretched to this one's length.</summary>
    public Clip With(Clip other)
    {
        Tracks.AddRange(other.Tracks);
        return this;
    }

    /// <summary>Tells the <see cref="IAnimationListener"/>s on the animator's node when a moment, from 0 to 1, is passed.</summary>
    public Clip Event(float at, string name, string? argument = null)
    {
        Events.Insert(Events.FindLastIndex(other => other.At <= at) + 1, (at, name, argument));
        return this;
    }

    public bool Raises(string eventName) => Events.Exists(raised => raised.Name == eventName);

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
