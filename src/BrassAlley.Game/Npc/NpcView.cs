using System.Globalization;

namespace BrassAlley.Game.Npc;

/// <summary>A figure in the venue: it wears the model, runs its controller's logic each frame and takes the taps.</summary>
public sealed partial class NpcView : Tappable
{
    public const string TemplatePath = "Prefab/Roles/juese";

    /// <summary>The scale that every figure's node is given.</summary>
    public const float Scale = 0.6f;

    /// <summary>The value of <see cref="attack"/> for a figure that holds no gun.</summary>
    public const int NoAttack = -1;

    // The animator's parameters.
    public const string walk = "IsWalk";
    public const string attack = "Attack";
    public const string isAttack = "isAttack";
    public const string isMoney = "isMoney";
    public const string isFrighten = "isFrighten";
    public const string isGetMoney = "isGetMoney";
    public const string isSweep = "isSweep";
    public const string isDamage = "isDamage";
    public const string isTiren = "isTiren";

    public CallBack? OnUpdate;

    /// <summary>Runs once the figure has moved, in every frame, so that what follows it does not judder.</summary>
    public CallBack? OnLateUpdate;

    /// <summary>The logic of a customer.</summary>
    public NpcController? controller;

    public ClerkNpcController? clerkNpcController;
    public CustomerSaveData? curSaveData;

    /// <summary>Whether a tap opens the customer's dialogue.</summary>
    public bool isClick;

    /// <summary>What the figure is doing, in a word.</summary>
    public string state = "";

    public Animator animator = null!;

    /// <summary>The bone that bubbles follow.</summary>
    public Node head = null!;

    private const string ModelFolder = "Model/Role/Npc/";
    private const int FallbackModel = 1;
    private const int GestureAttack = 4;

    // Over straight and diagonal steps, this comes to about 1.3 units a second.
    private const float SecondsPerCell = 0.48f;

    /// <summary>Undoes <see cref="Scale"/>, so that the model and the effects on it are measured in world units.</summary>
    public Node body { get; private set; } = null!;

    private NpcBehavior? Bubbles => (functionalController ?? controller ?? clerkNpcController)?.npcBehavior;

    public void LoadRoleModel(int id)
    {
        var template = ModelOf(id) ?? ModelOf(FallbackModel) ?? throw new InvalidOperationException("There are no figures.");
        var model = template.Instantiate(body);
        model.ResetTransform();
        animator = model.GetInChildren<Animator>()!;
        head = model.GetInChildren<GunContorller>()?.headParent ?? model;

        static Template? ModelOf(int id) => Assets.Inst.LoadPrefab(ModelFolder + id.ToString(CultureInfo.InvariantCulture));
    }

    /// <param name="type">The gun's shooting animation.</param>
    public void UpdateAnimator(ERoleAnimator pose, int type = NoAttack)
    {
        switch (pose)
        {
            case ERoleAnimator.Idle:
                animator.SetBool(walk, false);
                animator.SetBool(isMoney, false);
                animator.SetInt(attack, type);
                break;
            case ERoleAnimator.Walk:
                animator.SetBool(isMoney, false);
                animator.SetBool(walk, true);
                break;
            case ERoleAnimator.Money: animator.SetBool(isMoney, true); break;
            case ERoleAnimator.Attack: Act(isAttack, type); break;
            case ERoleAnimator.Frighten: Act(isFrighten); break;
            case ERoleAnimator.LoseMoney: Act(isGetMoney); break;
            case ERoleAnimator.ClearUp: Act(isSweep); break;
            case ERoleAnimator.Damage: Act(isDamage); break;
            case ERoleAnimator.TiRen: Act(isTiren); break;
        }
    }

    public void GetClickEffect() => Attach(FigureEffects.ClickPath)?.At(0, 0).Turned(x: 180);

    public void GetHitEffect() => Attach("effect/hit/effect_hit")?.At(0, 1).Turned();

    /// <summary>Says something in a speech bubble.</summary>
    public void MakeComplaintsEffect(string? text) => Bubbles?.ChangeState(E_Behavior.MakeComplaints, text ?? "");

    public void ReleaseComplaintsEffect() => Bubbles?.DelBehavior(E_Behavior.MakeComplaints);

    /// <summary>A line of a speech set.</summary>
    public string? GetMakeComplaints(string name, int index) => ConfigManager.Get<GameInfoConfig>().GetMakeComplaints(name, index);

    /// <summary>Destroys the figure.</summary>
    public void Des()
    {
        ReleaseComplaintsEffect();
        Node.Destroy();
    }

    [Template(TemplatePath)]
    internal static Node Template(NpcView view) => new Node("juese")
        .Plus(new SearchPath { m_speedMolecular = SecondsPerCell })
        .With(view.body = new Node("body").Scaled(1 / Scale)
            .Plus(new BoxCollider { Center = new Vector3(0, 0.9f, 0), Size = new Vector3(0.9f, 1.8f, 0.9f) }));

    protected override void Update() => OnUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    private void Act(string trigger, int type = GestureAttack)
    {
        animator.SetTrigger(trigger);
        animator.SetInt(attack, type);
    }

    private Node? Attach(string path)
    {
        var effect = DataManager.Instance.AssetsLoadObj(path) is { } template ? PoolManager.Instance.Get(template) : null;
        effect?.SetParent(body);
        return effect?.Scaled(1);
    }
}
