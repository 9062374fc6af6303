namespace BrassAlley.Game.Minigames;

/// <summary>A card of the pre-fight panel: an enemy kind, or a clerk slot that opens the roster when empty.</summary>
public sealed class RoleWarItem : Component
{
    public Button? button;
    public Image imgIcon = null!, imgBg = null!;
    public Label txtName = null!;

    /// <summary>The count, on enemy cards only.</summary>
    public Label? txtNum;

    /// <summary>The "add" mark of an empty slot, and the boss mark.</summary>
    public Node goAdd = null!, goBoss = null!;

    public Label txtFight = null!;
    public WarRoleUIInfo? info;
    public int indexPos;

    private bool IsEnemy => txtNum is not null;

    public void Init(WarRoleUIInfo? card, int index)
    {
        (info, indexPos) = (card, index);
        button?.Interactable = true;
        goAdd.Active = card is null;
        imgIcon.Node.Active = txtName.Node.Active = txtFight.Node.Active = card is not null;
        txtNum?.Node.Active = false;
        goBoss.Active = card?.isBoss == true;
        imgBg.Sprite = Assets.Inst.loadSprite("WarUI", "img_texing0");
        if (card is null)
        {
            return;
        }

        imgIcon.Sprite = card.icon;
        txtName.Text = IsEnemy ? Localization.Get(LanguageConfigData.WarConfig + card.id) : card.name;
        txtFight.Text = MoneyUnit.MoneyToStr(card.fightNum);
        if (txtNum is not null)
        {
            txtNum.Node.Active = !card.isBoss && card.roleNum > 0;
            txtNum.Text = $"x{card.roleNum}";
            button?.Interactable = false;
        }
        else
        {
            imgBg.Sprite = Assets.Inst.loadSprite("WarUI", $"img_texing{card.quality}");
        }
    }

    /// <summary>A filled slot is emptied; an empty one opens the roster to fill it.</summary>
    public void OnSelf()
    {
        if (IsEnemy)
        {
            return;
        }

        var panel = Global.Controller<WarInfoUIController>();
        if (info is not null)
        {
            AudioBridge.PlayClip(EAudioClipName.Btn_Backwards);
            panel.RemovePlayerClerkFight(indexPos);
            return;
        }

        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        panel.currClickPlayerIndex = indexPos;
        Global.Controller<WarClerkShowController>().ShowWindow(EWarClerkShowType.Fight);
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
    }

    protected override void Start()
    {
        if (button is null)
        {
            Log.Info(Node.Name);
            return;
        }

        BaseView.Btn(button, OnSelf);
    }
}
