using System.Text;

namespace BrassAlley.Game.Core;

public static class VyrStringTool
{
    private const float SecondsPerCharacter = 0.5f;

    public static StringBuilder AddString(params string[] args) => new StringBuilder().AppendJoin("", args);

    /// <summary>Types a text into a label, character by character.</summary>
    public static Tween SetTextGradually(Label label, string word) => label.Type(word, word.Length * SecondsPerCharacter);
}
