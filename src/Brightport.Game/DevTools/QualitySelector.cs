using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;

namespace Brightport.Game.DevTools;

/// <summary>Offers the engine's quality levels on the dropdown that it sits on, and sets the one chosen.</summary>
public sealed class QualitySelector : Component
{
    protected override void OnCreated()
    {
        if (Owner is not Dropdown dropdown)
        {
            return;
        }

        dropdown.AddOptions(Graphics.QualityNames);
        dropdown.Value = (int)App.Graphics.Quality;
        dropdown.ValueChanged += level => App.Graphics.Quality = (Quality)level;
    }
}
