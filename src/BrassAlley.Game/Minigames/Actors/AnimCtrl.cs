/*
 * Lets an actor play clips and change animation speed without knowing whether it has an animator.
 * The base class answers with harmless defaults, and AnimAnimator overrides them to drive a real
 * one. The short playAnim overloads all funnel into the virtual four-argument one, so a subclass
 * changes them together by overriding that.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>An actor's hold on its animator. This base has none and does nothing.</summary>
public class BaseAnimCtrl(BaseActor owner) : ActorThing(owner)
{
    public virtual Animator? getAnimator() => null;

    /// <param name="blendSec">The cross-fade, as a share of the clip that is playing.</param>
    /// <param name="offset">The share of the new clip to skip.</param>
    public virtual bool playAnim(string animName, float blendSec, int layer, float offset) => true;

    public virtual bool playAnim(string animName, bool loop, float timeScale) => true;

    public virtual void setTimeScale(float timeScale)
    {
    }

    public virtual void clearTimeScale()
    {
    }

    public virtual bool isEnd(string animName) => false;

    public bool playAnim(string animName) => playAnim(animName, 0, 0, 0);

    public bool playAnim(string animName, float blendSec) => playAnim(animName, blendSec, 0, 0);

    public bool playAnim(string animName, float blendSec, float offset) => playAnim(animName, blendSec, 0, offset);

    /// <summary>
    /// Goes through getAnimator, so an actor without an animator ignores the call; hit-stops reach
    /// the clip this way.
    /// </summary>
    public void setAnimTimeScale(float timeScale) => getAnimator()?.Speed = timeScale;
}

public sealed class AnimAnimator(BaseActor owner, Animator animator) : BaseAnimCtrl(owner)
{
    public Animator mAnimator = animator;

    public override Animator? getAnimator() => mAnimator;

    public override bool playAnim(string animName, float blendSec, int layer, float offset) =>
        MyTools.playAnim(mAnimator, animName, blendSec, offset);

    public override void setTimeScale(float timeScale) => mAnimator.Speed = timeScale;

    public override void clearTimeScale() => mAnimator.Speed = 1;

    /// <summary>
    /// EndByAnimator polls this each step. The name must match the current state, so a clip that
    /// was replaced midway never counts as ended, nor does a looping one.
    /// </summary>
    public override bool isEnd(string animName) =>
        mAnimator.State == animName && !mAnimator.IsLooping && mAnimator.NormalizedTime >= 1;

    public Clip? getAnimStateClip(string animName) => mAnimator.Graph.States.GetValueOrDefault(animName);
}
