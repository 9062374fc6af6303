namespace BrassAlley.Game.Data;

/// <summary>A tutorial step.</summary>
public sealed class GuideStateData : IRow
{
    public int id;

    /// <summary>What the step is for, for whoever edits the table.</summary>
    public string name = "";

    /// <summary>The name of an <see cref="MainUi.EGuideEvent"/>: what the step highlights and does.</summary>
    public string eventName = "";

    /// <summary>Whether the step points at its target, with the finger and a hole in the mask.</summary>
    public bool isFinger;

    /// <summary>Where the finger comes from: 1 below, 2 above, 3 the left, 4 the right.</summary>
    public int direction;

    public int dialogueId;

    /// <summary>The step from which this one is replayed after a restart, or 0 for itself.</summary>
    public int initialId;

    /// <summary>
    /// What the step's line is about, when that is not its target: the names of the controls, or "previous" for what the
    /// step before pointed at. The finger and the instructor's box keep clear of it.
    /// </summary>
    public string subject = "";

    int IRow.Key => id;
}
