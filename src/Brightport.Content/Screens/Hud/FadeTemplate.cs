/*
 * Builds the night-coloured transition blind that covers the screen, on a canvas that starts
 * disabled, and hands both to a FadeScreen, with the same whoosh at volume 0.5 as feedback for
 * either direction.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Hud;

namespace Brightport.Content.Screens.Hud;

public static class FadeTemplate
{
    private const float WhooshVolume = 0.5f;

    public static FadeScreen Create()
    {
        var blind = new TransitionEffect { Color = Theme.Night }.Stretched();
        var canvas = new Canvas("Fade", ScreenOrder.Fade) { Enabled = false }.Holding(blind);
        return new FadeScreen { Canvas = canvas, TransitionEffect = blind, FadeInFeedbacks = Whoosh, FadeOutFeedbacks = Whoosh }
            .On(canvas);
    }

    private static void Whoosh() => App.Audio.Play(PropSounds.Whoosh, WhooshVolume);
}
