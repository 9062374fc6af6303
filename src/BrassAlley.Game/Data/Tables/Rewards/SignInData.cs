namespace BrassAlley.Game.Data;

/// <summary>A sign-in reward. The calendar adjusts copies of the rows, made with a <c>with</c> expression.</summary>
public sealed record SignInData : IRow
{
    public int id;
    public string name = "";

    /// <summary>The amount, or the id of the item.</summary>
    public int number;

    public ESignInType type;
    public string imgPath = "";

    /// <summary>A backslash and an n stand for a line break.</summary>
    public string describe = "";

    int IRow.Key => id;
}
