/*
 * Takes one game through sound off, music off, a restart and music on, checking each time whether
 * the music plays and how often it has started.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class MusicTests
{
    [Fact]
    public void TheMusicFollowsItsOwnSwitchAndNoOther()
    {
        using var game = HeadlessGame.StartInWorld();
        (bool IsPlaying, int Starts) Music() =>
            (game.Find<MusicPlayer>().Node.Require<AudioSource>().IsPlaying, game.PlayedSounds.Count(name => name == Sounds.Music.Name));

        SettingsHolder.Instance.SoundOn = false;
        Assert.Equal((true, 1), Music());

        SettingsHolder.Instance.MusicOn = false;
        Assert.Equal((false, 1), Music());

        game.Restart().EnterWorld();
        // Still one start: entering the world with the music off adds none.
        Assert.Equal((false, 1), Music());

        SettingsHolder.Instance.MusicOn = true;
        Assert.Equal((true, 2), Music());
    }
}
