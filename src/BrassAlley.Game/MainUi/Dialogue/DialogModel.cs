namespace BrassAlley.Game.MainUi;

// Pending: the dialogue tables and their row type.
public sealed class DialogModel : BaseModel
{
    public static DialogModel instance => Global.Controller<DialogController>().Model;

    public Dictionary<int, object> characterDialogueDataDic { get; } = [];
}
