using Brightport.Content;
using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Services;
using Brightport.Game.Services.Consent;
using Brightport.Game.Services.Loading;

namespace Brightport.Playtest.Harness;

/// <summary>Getting from the start of the game, through its menu, into the city.</summary>
public static class Starting
{
    private const float LoadPatience = 30f;

    extension(ScriptedPlayer player)
    {
        /// <summary>Waits until the scene has loaded and the loader screen has gone.</summary>
        public void WaitForScene(string name) => player.Game.Until(
            () => App.Stage.SceneName == name && !App.Stage.FindAll<LoaderScreen>().Any(loader => loader.IsRunning),
            LoadPatience,
            $"the scene {name}");

        /// <summary>Waits for the main menu, and agrees to everything if the game asks.</summary>
        public void ReachMenu()
        {
            player.WaitForScene(SceneNames.Menu);
            if (!ServiceContainer.Instance.ConsentService.IsTermsAccepted())
            {
                player.Click(WordIDs.terms_accept);
                player.Click(WordIDs.consent_save);
                player.WaitUntilGone<ConsentScreen>();
            }
        }

        /// <summary>From the start of the game to the gameplay scene.</summary>
        public void StartPlaying()
        {
            player.ReachMenu();
            player.Click(WordIDs.menu_play);
            player.WaitForScene(SceneNames.Gameplay);
        }

        /// <summary>The same, with no traffic and nobody about, for a play that chance meetings would spoil. Parked cars stay.</summary>
        /// <param name="traffic">Leaves the traffic, and keeps only the people off the streets.</param>
        public void StartInEmptyStreets(bool traffic = false)
        {
            player.ReachMenu();
            player.Click(WordIDs.menu_play);
            player.Game.Until(() => GameManager.Instance is not null, LoadPatience, "the game manager");
            player.Game.EmptyTheStreets(traffic);
            player.WaitForScene(SceneNames.Gameplay);
        }

        /// <summary>Presses Escape, and gives the top screen time to close or the settings time to open.</summary>
        public void Escape()
        {
            player.Press(Actions.Back);
            player.Game.Seconds(0.5f);
        }

        public void WaitUntilGone<T>()
            where T : Component =>
            player.Game.Until(() => !App.Stage.Find<T>().Exists(), LoadPatience, $"{typeof(T).Name} to go");
    }
}
