namespace BrassAlley.Game.Data;

/// <summary>How today's sign-in reward can be taken. Saved by number.</summary>
public enum ESignInGetType
{
    Single = 0,
    Double = 1,
    Finish = 2,
}
