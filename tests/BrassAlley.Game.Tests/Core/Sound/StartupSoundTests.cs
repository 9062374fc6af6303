/*
 * Saves a sound switch and a fever state, restarts the game and checks the music that startup
 * picks.
 */
namespace BrassAlley.Game.Tests.Core.Sound;

public sealed class StartupSoundTests
{
    [Theory]
    [InlineData(true, false, "BGM_Normal")]
    [InlineData(false, true, "BGM_jiasu")]
    public void The_game_starts_with_the_saved_sound_switch_and_the_music_of_its_mood(bool soundOn, bool fever, string music)
    {
        using var game = TestGame.Start();
        Player.Instance.IsOn_Audio = soundOn;
        Player.Instance.isPlayfever = fever;

        game.Restart();

        // Exactly one piece plays even with the sound off; it is muted, not left out.
        var voice = Assert.Single(game.Runtime.Audio.Music, voice => voice.IsPlaying);
        Assert.Equal((music, !soundOn), (voice.Clip!.Name, voice.Mute));
    }
}
