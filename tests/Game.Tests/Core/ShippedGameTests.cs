/*
 * Starts an island from a hand-made save and checks which values survive. The sound settings must
 * reach both the audio manager and the HUD icons, while the gems are reset.
 */
using Tidehearth.Game.Tests.Guide;

namespace Tidehearth.Game.Tests.Core;

/// <summary>The game as it ships, loading picture and all: how it starts and how a new level reaches every manager.</summary>
[Collection(Economy.IslandCollection.Name)]
public class ShippedGameTests
{
    [Fact]
    public void A_game_closed_during_the_loading_picture_keeps_its_sound_settings_and_starts_a_new_island()
    {
        // No version is stored, so the start must write one and replace the 7 gems with the
        // starting amount.
        var save = new Preferences();
        save.SetInt(Loading.LoadingKey, 0);
        save.SetInt(ManagerAudio.MusicKey, 1);
        save.SetInt(ManagerAudio.SoundKey, 0);
        save.SetInt(CenterGem.GemKey, 7);

        var island = GuideIsland.Start(save);

        Assert.Equal(CenterGame.Version, save.GetFloat(CenterGame.VersionKey));
        Assert.Equal(CenterGem.StartGems, island.Save.GetInt(CenterGem.GemKey));
        // A stored 1 means silent and 0 means sounding, hence one silent and one normal icon
        // below.
        Assert.True(ManagerAudio.ins!.blSilentMusic);
        Assert.Equal(0f, ManagerAudio.ins.Music.Volume);
        var inGames = ManagerData.ins!.InGames;
        Assert.Equal(inGames.Icon_Music_Silent, island.Game.IconMusicImage!.Sprite);
        Assert.Equal(inGames.Icon_Sound_Normal, island.Game.IconSoundImage!.Sprite);
    }
}
