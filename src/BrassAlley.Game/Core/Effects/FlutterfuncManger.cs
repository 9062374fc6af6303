namespace BrassAlley.Game.Core;

/// <summary>A small loader of sprites and templates for effects.</summary>
public sealed class FlutterfuncManger : Component
{
    public static FlutterfuncManger Instance => PerGame.Service<FlutterfuncManger>("FlutterfuncManger");

    public Sprite? loadSprite(string path) => Assets.Inst.loadSprite(path);

    public Node? loadPrefab(string path, Node parent, float scale) => Assets.Inst.loadPrefab(path, parent, scale);
}
