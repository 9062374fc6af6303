namespace BrassAlley.Game.Data;

[Table(Folder = "GameData")]
public sealed class CharacterDialogueConfig
{
    public const string Path = "Config/GameData/" + nameof(CharacterDialogueConfig);

    [Rows("character-dialogues.csv")]
    public List<CharacterDialogueData> info = [];
}

/// <summary>What a new customer says on first being met. Its text row holds a title, then the lines.</summary>
public sealed class CharacterDialogueData : IRow
{
    /// <summary>The customer.</summary>
    public int id;

    public string name => RowText.Of(LanguageConfigData.CharacterDialogue, id);

    /// <summary>The lines in the player's language.</summary>
    public List<string>? dialogueList => Localization.GetList(LanguageConfigData.CharacterDialogue + id)?[1..];

    int IRow.Key => id;
}
