using Brightport.Engine.Ui;

namespace Brightport.Playtest.Harness;

/// <summary>Reading the screen and clicking on it. Elements go by their name or by the text that they show.</summary>
public static class Pointing
{
    private const float Patience = 10f;

    extension(ScriptedPlayer player)
    {
        public bool Sees(string nameOrText) => App.Ui.Find(nameOrText) is not null;

        public bool Sees(WordIDs word) => player.Sees(Ln.Get(word));

        public void Click(WordIDs word) => player.Click(Ln.Get(word));

        /// <summary>Waits until the element shows, stands still and is covered by nothing; then clicks it.</summary>
        public void Click(string nameOrText) => player.ClickAt(player.WaitToReach(() => App.Ui.Find(nameOrText), nameOrText));

        public void Click(Element element) => player.ClickAt(player.WaitToReach(() => element, element.Path));

        /// <summary>Drags a slider's knob to a value.</summary>
        public void Slide(Slider slider, float value)
        {
            player.WaitToReach(() => slider, slider.Path);
            player.Drag(slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(value));
        }

        private Vector2 WaitToReach(Func<Element?> find, string description)
        {
            const float StillPixels = 1f;
            var point = Vector2.Zero;
            player.Game.Until(() => find() is { IsVisible: true }, Patience, $"\"{description}\" to show");
            player.Game.Until(IsSettled, Patience, $"\"{description}\" to take the pointer");
            return point;

            bool IsSettled()
            {
                var before = point;
                var element = find();
                point = element?.ScreenCentre ?? Vector2.Zero;
                return element is { IsLive: true } && Vector2.Distance(before, point) < StillPixels && IsOnTop(element, point);
            }
        }
    }

    /// <summary>Whether a press there goes to the element, to a part of it, or to the control that it is the label of.</summary>
    private static bool IsOnTop(Element element, Vector2 point) =>
        App.Ui.ElementAt(point) is { } hit && (element.IsWithin(hit) || hit.IsWithin(element));
}
