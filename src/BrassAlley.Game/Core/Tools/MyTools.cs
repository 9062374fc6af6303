namespace BrassAlley.Game.Core;

/// <summary>The mini-games' toolbox: table strings, random draws, battle objects, animation and geometry.</summary>
public static partial class MyTools
{
    /// <summary>Where the mini-games' battle templates are registered.</summary>
    public const string BattleFolder = "Prefab/Battle/";
    private const float PopInScale = 1.2f;
    private const float PopInSeconds = 0.2f;

    /// <summary>A parked battle object of that name, or else a new one at the origin.</summary>
    public static Node LoadBattlePrefab(string str, Node? parent)
    {
        if (useSleepObj(str) is { } parked)
        {
            parked.SetParent(parent, keepWorld: true);
            parked.Active = true;
            return parked;
        }

        var template = Assets.Inst.LoadPrefab(BattleFolder + str)
            ?? throw new ArgumentException($"There is no battle template \"{str}\".", nameof(str));
        var made = template.Instantiate(parent).Named(str);
        (made.LocalRotation, made.Position) = (Quaternion.Identity, Vector3.Zero);
        return made;
    }

    /// <summary>Parks an object under its name. The caller hides it.</summary>
    public static void addToSleep(Node obj) => PerGame.Get<Parked>().Park(obj);

    /// <summary>Takes the first object parked under a name that has not been destroyed since.</summary>
    public static Node? useSleepObj(string str) => PerGame.Get<Parked>().Take(str);

    /// <summary>A copy of a template that pops in at the parent's origin.</summary>
    public static Node? LoadUIPrefab(string path, Node? parent)
    {
        if (Assets.Inst.LoadPrefab(path)?.Instantiate(parent) is not { } copy)
        {
            return null;
        }

        copy.ResetTransform();
        copy.Active = true;
        copy.Scaled(PopInScale).ScaleTo(1, PopInSeconds);
        return copy;
    }

    /// <summary>Puts a node and all below it on a layer; an unknown name changes nothing.</summary>
    public static void ChangeLayer(Node trans, string targetLayer)
    {
        if (Layers.Find(targetLayer) is { } layer)
        {
            foreach (var node in trans.SelfAndDescendants())
            {
                node.Layer = layer;
            }
        }
    }

    public static Node? FindChildByName(Node source, string name) => source.FindDeep(name);

    /// <summary>Sets the camera's mask to one layer and the effects.</summary>
    public static void setCameraLayerMast(Camera camera, string layerName) =>
        camera.Layers = (Layers.Find(layerName) ?? Layers.Effect) | Layers.Effect;

    /// <summary>Cross-fades to a state and returns true.</summary>
    /// <param name="blendSec">The length of the fade, as a share of the clip that is playing.</param>
    /// <param name="offset">The share of the new clip that is skipped.</param>
    public static bool playAnim(Animator animator, string animName, float blendSec = 0, float offset = 0)
    {
        animator.CrossFade(animName, blendSec * animator.ClipSeconds, offset);
        return true;
    }

    public static void setTimeScale(Animator animator, float timeScale) => animator.Speed = timeScale;

    public static void clearTimeScale(Animator animator) => animator.Speed = 1;

    /// <summary>Whether a one-shot state has played to its end. If another state is playing, this one is started.</summary>
    public static bool isEnd(Animator animator, string animName) =>
        isSameAction(animator, animName) && !animator.IsLooping && animator.NormalizedTime >= 1;

    /// <summary>Whether a state is playing. If not, it is started.</summary>
    public static bool isSameAction(Animator animator, string animName)
    {
        var isPlaying = animator.State == animName;
        if (!isPlaying)
        {
            animator.Play(animName);
        }

        return isPlaying;
    }

    /// <summary>The mini-games' battle objects, apart from the war's, which it clears after every fight.</summary>
    private sealed class Parked : NodePool;
}
