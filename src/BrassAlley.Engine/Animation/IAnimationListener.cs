namespace BrassAlley.Engine.Animation;

/// <summary>A component that takes the named events of the clips played on its node.</summary>
public interface IAnimationListener
{
    void AnimationEvent(string name, string? argument);
}
