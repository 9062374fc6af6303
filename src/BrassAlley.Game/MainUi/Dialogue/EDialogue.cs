namespace BrassAlley.Game.MainUi;

/// <summary>The kinds of dialogue: an appointment's, a subscription's, a character's story.</summary>
public enum EDialogue
{
    日程,
    预约,
    人物,
}
