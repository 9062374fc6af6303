namespace BrassAlley.Game.World;

/// <summary>A place that shows one model of a facility at a time.</summary>
public sealed class FacilityPiece : Component
{
    public const string ModelFolder = "Model/Site/";

    private const string LevelUpPath = MapManager.EffectFolder + "lvup";

    private FacilityLvUpController? levelUp;

    /// <summary>The name of what is shown, as a decoration's <see cref="DecorationData.spritPath"/> gives it.</summary>
    public string? ModelName { get; private set; }

    public Node? Model { get; private set; }

    public void Show(string modelName)
    {
        Node.Active = true;
        if (modelName != ModelName)
        {
            Model?.Hidden().Destroy();
            (ModelName, Model) = (modelName, Assets.Inst.LoadPrefabClone(ModelFolder + modelName, Node));
        }
    }

    public void Celebrate(bool withParticles)
    {
        if (Model is not null)
        {
            levelUp ??= Assets.Inst.LoadPrefabClone(LevelUpPath, Node)?.Require<FacilityLvUpController>();
            levelUp?.SetSprite(Model, withParticles);
        }
    }
}
