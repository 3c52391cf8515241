/*
 * Assembles the main menu scene: the flight round the town, the headline, the screen that holds
 * it, and the music, all handed to one manager that is given both directors. The scenery's
 * preparation is listed in the definition, apart from the building of the objects.
 */
using Brightport.Content.City;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Screens.Menu;

namespace Brightport.Content.Screens.Menu;

/// <summary>The main menu: its screen and music, over a flight round the town.</summary>
public static class MenuScene
{
    public static SceneDefinition Create(string name) => new(name, Build) { Preparation = [CityScenery.Prepare] };

    private static IEnumerable<SceneObject> Build()
    {
        var flight = MenuBackdrop.Create();
        var headline = MenuHeadline.Create();
        var screen = MenuTemplate.Create(headline.Owner);
        var music = new AudioSource { Clip = Tunes.Menu, Loop = true, PlayOnEnable = true, PlaysWhilePaused = true }
            .OnObject("Music");
        var manager = new MenuManager
        {
            MenuScreen = screen,
            TrackSource = music,
            HeadlineDirector = headline,
            Directors = [headline, flight],
        }.OnObject("Menu manager");
        // The headline's owner is not listed, because MenuTemplate has already placed it inside
        // the screen's canvas.
        return [flight.Owner, screen.Owner, music.Owner, manager.Owner];
    }
}
