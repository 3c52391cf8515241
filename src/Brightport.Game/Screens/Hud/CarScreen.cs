/*
 * Keeps the radio button's picture in step with the music player, through two events that both end
 * in Show. One follows the loading of the stored setting, the other each change of state. Init
 * must run before Subscribe, which reads both services.
 */
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Vehicles.Music;

namespace Brightport.Game.Screens.Hud;

/// <summary>Shows on the radio's button whether it is switched on.</summary>
public sealed class CarScreen : Component, ISubscriber
{
    public required Image MusicButton { get; init; }

    public required Sprite MusicOnSprite { get; init; }

    public required Sprite MusicOffSprite { get; init; }

    private SaveCore SaveCore { get => Late.Bound(field); set; }

    private VehicleMusicPlayer MusicPlayer { get => Late.Bound(field); set; }

    public void Init(VehicleMusicPlayer musicPlayer, SaveCore saveCore) => (MusicPlayer, SaveCore) = (musicPlayer, saveCore);

    public void Subscribe()
    {
        SaveCore.VehicleMusicStorage.OnLoadedEvent += ShowStored;
        MusicPlayer.OnMusicStateChanged += Show;
    }

    public void Unsubscribe()
    {
        SaveCore.VehicleMusicStorage.OnLoadedEvent -= ShowStored;
        MusicPlayer.OnMusicStateChanged -= Show;
    }

    /// <summary>
    /// The load event brings no value, so the state is asked of the player, whereas
    /// OnMusicStateChanged passes it straight to Show.
    /// </summary>
    private void ShowStored() => Show(MusicPlayer.IsMusicOn());

    private void Show(bool isOn) => MusicButton.Sprite = isOn ? MusicOnSprite : MusicOffSprite;
}
