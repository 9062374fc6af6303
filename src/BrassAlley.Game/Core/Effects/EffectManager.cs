namespace BrassAlley.Game.Core;

/// <summary>Hands out the visual effects by name, and sends reward icons flying.</summary>
public sealed class EffectManager : Component
{
    /// <summary>The folder of the effects' templates.</summary>
    public const string Folder = "Prefab/Effect/";

    public const float FlutterSpeed = 15;

    private const float BurstSeconds = 0.3f;

    private readonly Dictionary<string, Template> effects = [];

    public static EffectManager Instance => PerGame.Service<EffectManager>("EffectManager");

    public void Init()
    {
        foreach (var template in Runtime.Current.Resources.LoadAll<Template>(Folder))
        {
            if (!effects.TryAdd(template.Name, template))
            {
                Log.Error("特效名字重复");
            }
        }
    }

    /// <summary>A pooled effect, or null when there is none of that name.</summary>
    public Node? GetEffect(string name) => Find(name) is { } template ? PoolManager.Instance.Get(template) : null;

    /// <summary>A pooled effect, moved under a parent without changing its place or size in the world.</summary>
    public Node? GetEffect(string name, Node parent)
    {
        var effect = GetEffect(name);
        effect?.Scaled(1).SetParent(parent, keepWorld: true);
        return effect;
    }

    /// <summary>A fresh effect, not from the pool, at the world's origin.</summary>
    public Node? GetEffectScreen(string name, Node parent)
    {
        var effect = Find(name)?.Instantiate(parent);
        if (effect is not null)
        {
            (effect.Position, effect.Rotation, effect.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }

        return effect;
    }

    /// <summary>Scatters at least <paramref name="num"/> icons, and fewer than twice that, which fly to their counter.</summary>
    /// <param name="from">A world position as the UI's camera sees it.</param>
    /// <param name="path">A gift's own icon, as "atlas|sprite".</param>
    public void GetFlutterEffect(Vector3 from, int num, itemType itemType, float speed = FlutterSpeed, string? path = null)
    {
        var count = Dice.Range(num, 2 * num);
        AudioBridge.PlayClip(EAudioClipName.Eff_FlyGolds);
        for (var i = 0; i < count; i++)
        {
            DelayActionManager.Instance.AddDelayAction(new DelayBySeconds(Dice.Range(0, BurstSeconds), Launch));
        }

        void Launch()
        {
            if (GetEffect(FlutterView.EffectName, Global.Inst.mEffectRoot)?.Scaled(1).Require<FlutterView>() is { } icon)
            {
                (icon.Node.Position, icon.speed, icon.imgPath, icon.type) = (from, speed, path, itemType);
                icon.init();
            }
        }
    }

    private Template? Find(string name)
    {
        if (!effects.TryGetValue(name, out var template))
        {
            Log.Error("没有该名字的特效==>" + name);
        }

        return template;
    }
}
