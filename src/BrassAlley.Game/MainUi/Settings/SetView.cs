/*
 * Connects the settings dialog's controls to SetModel, whose setters apply each choice. Start
 * binds the controls and shows the language in use; after that, a choice runs a handler that
 * writes to the model and brings the controls into line. The two switches get their stored values
 * from OpenSetViewState, not from Start. Update closes the language list on a press elsewhere.
 */
namespace BrassAlley.Game.MainUi;

public sealed class SetView : BaseView<SetController>
{
    public KitButton btn_close = null!;
    public Toggle toggle_audio = null!;
    public Toggle toggle_select = null!;

    /// <summary>The notes that show while a switch is off.</summary>
    public Node goAudioToggle = null!, goSelectToggle = null!;

    public KitButton btnLanguage = null!;
    public Node goLanguageParent = null!;

    /// <summary>The list's entries and their marks, in the order of <see cref="SetModel.Languages"/>.</summary>
    public List<Button> languageButtons = [];
    public List<Image> arrSprite = [];

    public Button m_FacebookJoinUsBtn = null!;
    public Button m_FacebookShareBtn = null!;
    public Button btnRedeem = null!;

    public static SetView? Instance => Global.Controller<SetController>().View;

    private SetModel Model => Controller.Model;

    /// <summary>Applies the stored settings, as if the player had just chosen them.</summary>
    public void OpenSetViewState()
    {
        // Writing the stored value back through the setter is what makes it take effect: it sets
        // the audio's mute again, besides the switch and its note. It also saves.
        onToggle_audioClick(Model.IsSoundOn);
        onToggle_selectClick(Model.IsContestPopupOn);
    }

    /// <summary>The player has selected a language.</summary>
    public void OnSeletLanguage(LanguageType type)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        goLanguageParent.Active = false;
        Model.Language = type;
        foreach (var (index, language) in SetModel.Languages.Index())
        {
            arrSprite[index].Sprite = Icons.Get(language.Type == type ? "OtherCommonUI/SetUIimg_14" : "OtherCommonUI/SetUIimg_15");
            if (language.Type == type)
            {
                btnLanguage.Text = language.Name;
            }
        }
    }

    protected override void Start()
    {
        Btn(btn_close, CloseAudio);
        Btn(toggle_audio, onToggle_audioClick);
        Btn(toggle_select, onToggle_selectClick);
        Btn(btnLanguage, OpenLanguageList);
        Btn(m_FacebookJoinUsBtn, ToFaceBook);
        Btn(m_FacebookShareBtn, ShareFaceBook);
        Btn(btnRedeem, OpenRedeem);
        foreach (var (button, language) in languageButtons.Zip(SetModel.Languages))
        {
            Btn(button, () => OnSeletLanguage(language.Type));
        }

        // The template leaves the language button's text and the marks blank, and this call fills
        // them.
        OnSeletLanguage(Model.Language);
    }

    protected override void Update()
    {
        base.Update();
        var input = Runtime.Current.Input;
        if (goLanguageParent.Active && input.AnythingWentDown)
        {
            // A press inside the list keeps it open, so that the entry can still receive its
            // click; OnSeletLanguage then hides it. A press that hits nothing yields null, which
            // does not equal true, so the list closes, as it does on any input that is not
            // WentDown.
            goLanguageParent.Active = input.WentDown && UiHits.At(input.Position)?.Graphic.Node.IsWithin(goLanguageParent) == true;
        }
    }

    private static void OpenRedeem() => Global.Controller<RedemptionCodeCtrl>().OpenWindow();

    private static void ShowSwitch(Toggle toggle, Node offNote, bool value)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // Start binds this toggle to a handler that leads back here, which is why the value is set
        // quietly.
        toggle.SetQuietly(value);
        offNote.Active = !value;
    }

    /// <summary>
    /// The assignment runs before ShowSwitch is entered, so the mute has already changed when the
    /// click sound is requested, and the value passed on is the one just set.
    /// </summary>
    private void onToggle_audioClick(bool value) => ShowSwitch(toggle_audio, goAudioToggle, Model.IsSoundOn = value);

    private void onToggle_selectClick(bool value) => ShowSwitch(toggle_select, goSelectToggle, Model.IsContestPopupOn = value);

    private void OpenLanguageList()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        goLanguageParent.Active = true;
    }

    private void ToFaceBook()
    {
        Close();
        SDKManager.Instance.ToFacebook();
        UmManager.Instance.EventFrist(UmManagement.Event_FBJump);
    }

    // The routine runs on the timer manager, since this view is gone before the screenshot is taken.
    private void ShareFaceBook()
    {
        Close();
        TimeManager.Instance.StartRoutine(SDKManager.Instance._ShareOnFacebook());
    }
}
