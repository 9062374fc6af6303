/*
 * Wires the clips into two graphs, each built once and handed to the figures' animators; the
 * conditions take the figure as an argument and read its own parameters. In Venue, one-shots and
 * attacks break in from any state and leave by way of Idle, which leads on to Walk or Money if
 * their flag is set. Dance starts on a trigger but lasts only while isDance1 is true. State and
 * parameter names are plain strings, so a renamed one must be changed wherever it is used.
 */
namespace BrassAlley.Game.Art;

/// <summary>The states that figures go through, and the parameters that lead from one to another.</summary>
public static class FigureGraphs
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Cheer = "cheer";

    private const string Money = "money";
    private const string Dance = "dance";

    /// <summary>The shooting states by <c>gunAction</c>. Chang qiang is a long gun, shou qiang a pistol.</summary>
    private static readonly (string State, Clip Clip)[] Attacks =
    [
        ("attack_changQiang", Shooting.Rifle),
        ("attack_changQiang_1", Shooting.Bursts),
        ("attack_shouQiang", Shooting.Pistol),
        ("attack_changqiang_3", Shooting.Heavy),
        ("attack_changqiang_4", Shooting.Launcher),
    ];

    /// <summary>The graph that every figure starts with.</summary>
    public static AnimatorGraph Venue { get; } = new AnimatorGraph()
        .State(Idle, Gaits.Idle)
        .State(Walk, Gaits.Walk)
        .State(Money, Gaits.Strut)
        .State(Dance, Antics.Dance())
        .State(Cheer, Chores.Cheer())
        .State("cheer_jinbei", Chores.Cheer())
        .State("cheer_yinbei", Chores.Cheer(seconds: 0.95f, height: 0.18f))
        .State("cheer_tongbei", Chores.Cheer(seconds: 1.1f, height: 0.1f))
        .OneShot("frighten", "isFrighten", Antics.Frighten())
        .OneShot("grab", "isGetMoney", Antics.Grab())
        .OneShot("sweep", "isSweep", Chores.Sweep())
        .OneShot("damage", "isDamage", Antics.Damage())
        .OneShot("kick", "isTiren", Chores.Kick())
        .OneShot("work", "IsWork", Chores.Work())
        .OneShot("hello", "IsHello", Chores.Hello())
        .WithAttacks()
        .Go(AnimatorGraph.Any, Dance, trigger: "isDance")
        .Go(Dance, Idle, figure => !figure.GetBool("isDance1"))
        .Go(Idle, Money, figure => figure.GetBool("isMoney"))
        .Go(Walk, Money, figure => figure.GetBool("isMoney"))
        .Go(Money, Idle, figure => !figure.GetBool("isMoney"))
        .Go(Idle, Walk, figure => figure.GetBool("IsWalk"))
        .Go(Walk, Idle, figure => !figure.GetBool("IsWalk"));

    /// <summary>The henchman runs in, falls over and sits complaining.</summary>
    public static AnimatorGraph Henchman { get; } = new AnimatorGraph()
        .State(Idle, Gaits.Idle)
        .State("run", Gaits.Panic)
        .State("fall", Antics.Fall())
        .State("talk", Antics.Complain())
        .Go(AnimatorGraph.Any, "run", figure => figure.GetBool("isRun"), fade: 0.2f)
        .Go(AnimatorGraph.Any, "fall", figure => figure.GetBool("isFall"), fade: 0.06f)
        .Go(AnimatorGraph.Any, "talk", figure => figure.GetBool("isTalk"), fade: 0.45f);

    /// <summary>
    /// Enters from any state on the trigger and leaves for Idle when the clip ends, so no caller
    /// has to reset anything to bring the figure back.
    /// </summary>
    private static AnimatorGraph OneShot(this AnimatorGraph graph, string state, string trigger, Clip clip) =>
        graph.State(state, clip).Go(AnimatorGraph.Any, state, trigger: trigger, fade: 0.08f).Go(state, Idle, atEnd: true);

    /// <summary>
    /// Attacks must stay declared above Venue: static initialisers run in textual order, and
    /// Venue's calls this method.
    /// </summary>
    private static AnimatorGraph WithAttacks(this AnimatorGraph graph)
    {
        foreach (var (action, (state, clip)) in Attacks.Index())
        {
            // The place in Attacks is the number to match: Attack 2 with isAttack plays
            // attack_shouQiang. The state lasts until Attack changes, not until the clip ends.
            graph.State(state, clip)
                .Go(AnimatorGraph.Any, state, figure => figure.GetInt("Attack") == action, trigger: "isAttack", fade: 0.18f)
                .Go(state, Idle, figure => figure.GetInt("Attack") != action);
        }

        // The loop drops what State and Go return, so it relies on them changing this graph in
        // place.
        return graph;
    }
}
