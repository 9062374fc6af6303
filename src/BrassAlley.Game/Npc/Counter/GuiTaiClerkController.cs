namespace BrassAlley.Game.Npc;

/// <summary>The seller at the counter ("GuiTai") or the waiter at the wine rack, who says a line every so often.</summary>
public sealed class GuiTaiClerkController : Component
{
    public const string TemplatePath = "Prefab/Roles/GuiTaiClerk";

    private const int BartenderIndex = 2;
    private const float BubbleHeight = 1.7f;

    // Screen pixels of the line's end that stay over the speaker's head: a speaker out of sight keeps the line out of
    // sight too.
    private const float OverHead = 24;

    private Node speek = null!;
    private Vector3 overHead;
    private string name = "";

    /// <param name="index">1 for the seller, 2 for the waiter.</param>
    public void SetData(int index)
    {
        name = index == BartenderIndex ? "Bartender" : "Reception";
        speek = EffectManager.Instance.GetEffect(BubbleTemplates.Speech, MapManager.Instance.worldController.canvas)!.Scaled(1).Hidden();
        speek.Require<Group>().Alpha = 1;
        StartRoutine(Chatter());
    }

    // A line said at the screen's edge slides in along the speaker until it shows whole.
    protected override void BeforeRender()
    {
        if (speek is not { Active: true } || speek.GetInChildren<Box>()?.Node is not { } body)
        {
            return;
        }

        ScreenEdges.Place(MapManager.Instance.worldController.m_Camera, speek, body, overHead, OverHead);
    }

    [Template(TemplatePath)]
    internal static Node Template(GuiTaiClerkController clerk) => new("");

    private static Wait Pause() => Wait.Seconds(Dice.Range(7, 13));

    private IEnumerator<Wait> Chatter()
    {
        while (true)
        {
            yield return Pause();
            speek.LocalPosition = overHead = MapManager.Instance.worldController.OnCanvas(Node.Position + Vector3.UnitY * BubbleHeight);
            speek.GetInChildren<Label>()!.Text = ConfigManager.Get<GameInfoConfig>().GetMakeComplaints(name) ?? "";
            speek.Active = true;
            yield return Pause();
            speek.Active = false;
        }
    }
}
