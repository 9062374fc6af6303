namespace BrassAlley.Game.World;

/// <summary>The bullet holes ("dankong") in a stand's target.</summary>
public sealed class DankongCtrlEffect : Component
{
    public const string Path = EffectManager.Folder + "dankongEffect";

    public IReadOnlyList<ModelView> dankongs = [];

    /// <summary>Whether the next shot is a crossbow's ("nu").</summary>
    public bool IsNu;

    private const float ShownSeconds = 2;
    private const float PunchScale = 1.9f;
    private const float PunchSeconds = 0.18f;

    private readonly List<ModelView> tmp = [];

    /// <summary>Shows a hole that is not showing yet; when all are, the first starts again.</summary>
    public void OnShotting()
    {
        foreach (var decal in dankongs)
        {
            if (!decal.Node.Active)
            {
                tmp.Add(decal);
            }
        }

        var hole = tmp.Count > 0 ? Dice.Pick(tmp) : dankongs[0];
        tmp.Clear();
        TargetHoles.Show(hole, isBolt: IsNu);
        hole.Node.Active = true;
        hole.KillTweens();
        hole.Scaled(PunchScale).ScaleTo(1, PunchSeconds).Wait(ShownSeconds - PunchSeconds).Then(() => hole.Hidden());
    }
}
