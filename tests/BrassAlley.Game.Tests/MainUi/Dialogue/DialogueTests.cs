/*
 * Plays customers' dialogues in the dialogue panel and checks the pace of the text, the change of
 * speakers and the single call that reports the end. Begin opens the panel and starts a dialogue,
 * and its callback counts the ending and closes the panel.
 */
namespace BrassAlley.Game.Tests.MainUi;

public sealed class DialogueTests : IDisposable
{
    private const int Granny = 6;

    /// <summary>
    /// xUnit creates a new instance for each case, so each has its own game and a count starting at
    /// zero.
    /// </summary>
    private readonly GameDriver game = TestGame.Start(Stage.Taught);
    private int endings;

    private static DialogController Dialog => Global.Controller<DialogController>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("En", "The family thinks I'm at knitting club.", "Granny Flint", "Amber")]
    [InlineData("Ch-zh", "我跟家里人说我去毛线社了。", null, "安柏")]
    public void Speakers_take_turns_and_the_end_comes_after_the_last_line(string language, string firstLine, string? name, string amber)
    {
        Localization.SwitchLanguage(language);
        Begin(Granny, EDialogue.人物);
        var text = Dialog.View!.txt_dialog;
        game.Wait(0.3);
        // Revealed is a fraction: after 0.3 s the line is partly written, and the next tap
        // completes it to 1 instead of moving on.
        Assert.InRange(text.Revealed, 0.1, 0.6);

        game.Tap("closeBtn");
        Assert.Equal((firstLine, 1), (text.Text, text.Revealed));
        Assert.Equal(name ?? ConfigManager.Get<CustomerConfig>().GetInfoByID(Granny)!.name, game.TextOf("txt_NpcnameLeft"));

        // The taps after the first fall into the gap between the lines.
        game.Tap("closeBtn").Wait(0.3).Tap("closeBtn").Tap("closeBtn");
        Assert.False(game.Shows("tra_frame"));
        game.Wait(3);
        Assert.Equal((amber, false), (game.TextOf("txt_NpcnameRight"), game.Shows("img_HeadLeft")));

        while (Dialog.Model.speakIndex < Dialog.Model.characterDialogueDataDic[Granny].dialogueList!.Count)
        {
            game.Tap("closeBtn").Wait(4);
        }

        // The ending is delayed: not yet reported 0.6 s after the last tap, but reported after 0.2
        // s more.
        game.Tap("closeBtn").Wait(0.6);
        Assert.Equal(0, endings);
        game.Wait(0.2);
        Assert.Equal((1, null), (endings, Dialog.View));
    }

    [Theory]
    [InlineData(1, EDialogue.人物)]
    [InlineData(1, EDialogue.日程)]
    [InlineData(9999, EDialogue.预约)]
    public void A_missing_dialogue_ends_at_once_instead_of_replaying_the_last(int customer, EDialogue kind)
    {
        Begin(Granny, EDialogue.人物);
        game.Wait(1);
        // No time passes before the assertion, so the ending must arrive inside this call, while
        // the unfinished first dialogue adds none.
        Begin(customer, kind);
        Assert.Equal((1, null), (endings, Dialog.View));
    }

    private void Begin(int customer, EDialogue kind)
    {
        Dialog.OpenWindow()!.isClose = false;
        Dialog.StartDialogView(customer, kind, () =>
        {
            endings++;
            Dialog.View!.isClose = true;
            Dialog.CloseWindow();
        });
    }
}
