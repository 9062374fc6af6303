namespace BrassAlley.Game.Data;

/// <summary>Where a tutorial step puts its dialogue box, and how large its highlight is.</summary>
public sealed class GuidePositionData : IRow
{
    public int id;
    public Vector3 dialogue;
    public Vector2 eventSize;

    int IRow.Key => id;
}
