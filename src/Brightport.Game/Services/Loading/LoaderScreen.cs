using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Lists;

namespace Brightport.Game.Services.Loading;

/// <summary>
/// Covers a change of scene: plainly on the way to the menu, with pictures and a hint on the way into the city.
/// </summary>
public sealed class LoaderScreen : Component
{
    private CollageView? _collage;
    private bool _isComplex;

    public required Slider ProgressSlider { get; init; }

    /// <summary>The start-up look shows its progress as this image's fill.</summary>
    public required Image ProgressImage { get; init; }

    /// <summary>Both looks and all collages start inactive.</summary>
    public required SceneObject StartupLoader { get; init; }

    public required SceneObject ComplexLoader { get; init; }

    public required Label HintText { get; init; }

    public required IReadOnlyList<WordIDs> Hints { get; init; }

    public required IReadOnlyList<CollageView> Collages { get; init; }

    /// <summary>The pictures for the collage. Copied, since they get shuffled.</summary>
    public required Sprite[] Screens { get; init => field = [.. value]; }

    public required IReadOnlyList<Sprite> Heroes { get; init; }

    public required Image HeroImage { get; init; }

    public void SetProgress(float progress)
    {
        if (_isComplex)
        {
            ProgressSlider.Value = progress;
        }
        else
        {
            ProgressImage.FillAmount = progress;
        }
    }

    public void ShowLoader(bool isComplex)
    {
        _isComplex = isComplex;
        if (isComplex)
        {
            ShowComplexLoader();
        }
        else
        {
            ShowStartupLoader();
        }
    }

    public void HideLoader()
    {
        if (_isComplex)
        {
            HideComplexLoader();
        }
    }

    private void ShowStartupLoader() => StartupLoader.SetActive(true);

    private void ShowComplexLoader()
    {
        _collage = App.Random.Pick(Collages);
        Sorting.Shuffle(Screens);
        _collage.Init(Screens);
        HintText.Text = Ln.Get(App.Random.Pick(Hints));
        HeroImage.Sprite = App.Random.Pick(Heroes);

        _collage.Owner.SetActive(true);
        ComplexLoader.SetActive(true);
        _collage.PlayAnimation();
    }

    private void HideComplexLoader() => _collage?.StopAnimation();
}
