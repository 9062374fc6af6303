namespace BrassAlley.Game.Npc;

/// <summary>The faces that a customer can show, by their sprites' names.</summary>
public static class Expressions
{
    public const string Happy = "happy";
    public const string Angry = "angry";
    public const string Sad = "sad";
    public const string Scared = "Scared";

    public static bool IsBad(string name) => name is Angry or Sad or Scared;
}
