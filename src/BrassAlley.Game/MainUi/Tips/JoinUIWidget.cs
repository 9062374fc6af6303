/*
 * Enters the PopUps queue when it starts and leaves it again in Close, which both buttons reach.
 * Join first opens the community page and logs the event, then closes in the same way.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>The invitation to the game's community.</summary>
public sealed class JoinUIWidget : Component
{
    public const string TemplatePath = "Prefab/UI/JoinUsWidget";

    public KitButton m_JoinUsBtn = null!;
    public KitButton m_CloseBtn = null!;

    protected override void Start()
    {
        m_JoinUsBtn.Clicked.Add(Join);
        m_CloseBtn.Clicked.Add(Close);
        UIManager.Instance.BaseViewQueueEnqueue(Node, EView.PopUps);
    }

    private void Join()
    {
        SDKManager.Instance.ToFacebook();
        UmManager.Instance.EventFrist(UmManagement.Event_FBJump);
        Close();
    }

    private void Close()
    {
        Node.Destroy();
        // Undoes the enqueue in Start, so node and layer must match those given there; without it
        // the entry would outlive the popup.
        UIManager.Instance.BaseViewQueueDequeueActive(Node, EView.PopUps);
    }

    [Template(TemplatePath)]
    private static Node Template(JoinUIWidget widget) => Kit.Dialog("Text_Community", close: out widget.m_CloseBtn,
    [
        Kit.CenteredRow(Kit.Tile(Kit.Picture(Portraits.Amber, 280))),
        TipKit.Line("Text_JoinInvitation"),
        Kit.CenteredRow(widget.m_JoinUsBtn = Kit.Button("Text_Community", icon: Icons.Get("SetUI/community"))),
    ]);
}
