/*
 * Holds the hunter's settings against the stage and the screen that use them. One test samples the
 * ground round each destination place with the settings' own radii and measures the gaps between
 * places; the other checks that titles and groups are filled in and that no group outgrows the row
 * of faces.
 */
using Brightport.Content.Screens.Jobs;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Map;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Jobs;

/// <summary>What the bounty hunter's settings and places must hold for every call to be made and shown.</summary>
public sealed class BountyTests : IDisposable
{
    private const int Samples = 80;

    private readonly GameplayRun _scene = new();

    private HunterSettings Settings => _scene.Game.Data.PrisonersManagerData.Settings;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void EveryPlaceHasOpenGroundForTheWholeGroupAndStandsApartFromTheOthers()
    {
        var paths = _scene.Game.PathManager;
        var places = _scene.Game.PrisonersBindings.Destinations.FindAllInChildren<DestinationPlace>()
            .Select(place => place.Owner).ToArray();
        // The fixed seed gives the same offsets on each run, so a place does not pass once and
        // fail the next time by chance.
        var random = new SeededRandom(7);
        Assert.True(places.Length > 5, "the last five centres are kept apart, so five places would run out");
        Assert.All(places, place =>
        {
            // The samples below spread round the centre found here, which may lie off the place
            // itself by up to the searching radius.
            Assert.True(paths.GetNearestPedestrianPosition(place.Position, out var centre, Settings.SearchingRadius), place.Name);
            var spotted = Enumerable.Range(0, Samples).Count(sample =>
            {
                var offset = (random.InsideUnitCircle() * Settings.SpawnRadius).AtHeight(0f);
                return paths.GetNearestPedestrianPosition(centre + offset, out _, Settings.SpawnErrorDistance);
            });
            // At least 72 of the 80 samples must find a pedestrian position within the allowed
            // error, which leaves room for a few that fall on blocked ground.
            Assert.True(spotted >= Samples * 0.9f, $"{place.Name}: {spotted} of {Samples} spots");
            // Measured between the places as laid out, not between the centres found for them; a
            // pair exactly at the minimum distance fails.
            Assert.All(
                places.Where(other => other != place),
                other => Assert.True(Vector3.Distance(place.Position, other.Position) > Settings.MinDistanceBetweenSpawns));
        });
    }

    [Fact]
    public void EveryRowHasATitleAndEveryGroupFitsTheRowOfFaces()
    {
        Assert.NotEmpty(Settings.CallTitles);
        Assert.All(Settings.OrderBonuses, bonus => Assert.NotEmpty(bonus.Titles));
        Assert.All(Settings.OrderDifficulties, difficulty =>
        {
            Assert.NotEmpty(difficulty.Titles);
            Assert.NotEmpty(difficulty.Groups);
            // An empty group fails as well as one too large. The upper bound is tied to the real
            // screen by the last check of this test, so a change to the number of faces has to be
            // made in both.
            Assert.All(difficulty.Groups, group => Assert.InRange(group.Targets.Count, 1, HunterTemplate.Portraits));
        });
        Assert.Equal(HunterTemplate.Portraits, _scene.Game.UIGameBindings.HunterScreen.HunterTargets.Items.Count);
    }
}
