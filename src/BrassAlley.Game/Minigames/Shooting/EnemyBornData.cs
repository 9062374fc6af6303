/*
 * Copies the named points below a slot node into plain values, and lets the optional ones that
 * exist decide the kind of slot, from which Enemy chooses its states.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>A spawn slot of the street: where a gunman appears and the points he fights from.</summary>
public sealed class EnemyBornData
{
    public Vector3 mBornPos;
    public List<float>? mStandPos;
    public List<float>? mAttackPos;
    public List<float>? mStandAttack;
    public List<float>? mAttackOnPlane;

    /// <summary>Reads the points below a slot object, once.</summary>
    public EnemyBornData(Node slot)
    {
        // Only BornPos is required; another missing point is stored as null, which Kind reads as a
        // sign.
        mBornPos = (slot.Find("BornPos") ?? throw new ArgumentException($"The slot {slot.Name} has no BornPos.", nameof(slot)))
            .Position;
        mStandPos = Point(slot, "StandPos");
        mAttackPos = Point(slot, "AttackPos");
        mStandAttack = Point(slot, "StandAttack");
        mAttackOnPlane = Point(slot, "AttackOnPlane");
    }

    public enum KIND
    {
        PLANE,
        COVER,
        CORNER,
        OPEN,
    }

    /// <summary>
    /// The first match wins, so a slot with both StandAttack and AttackPos counts as COVER.
    /// </summary>
    public KIND Kind => mAttackOnPlane is not null ? KIND.PLANE
        : mStandAttack is not null ? KIND.COVER
        : mAttackPos is not null ? KIND.CORNER
        : KIND.OPEN;

    /// <summary>
    /// Needs at least three entries, in the order X, Y, Z that Point writes.
    /// </summary>
    public static Vector3 ToVector(List<float> point) => new(point[0], point[1], point[2]);

    private static List<float>? Point(Node slot, string name) =>
        slot.Find(name) is { Position: var at } ? [at.X, at.Y, at.Z] : null;
}
