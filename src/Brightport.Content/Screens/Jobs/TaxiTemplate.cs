/*
 * Builds the taxi job's screen on a single canvas: JobPanels makes the logo, the searching strip,
 * the order panel and the repair banner, puts each on the canvas unseen, and the TaxiScreen gets
 * the runnables that bring them in and out.
 */
using Brightport.Content.Screens.Art;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Progression.Levels;

namespace Brightport.Content.Screens.Jobs;

public static class TaxiTemplate
{
    public static TaxiScreen Create()
    {
        var panels = new JobPanels("Taxi");
        var logotype = panels.Logotype(LevelType.Taxi, WordIDs.taxi_title, Icons.Cab, Theme.Yellow);
        var searching = panels.Strip(WordIDs.taxi_searching, Icons.Person, Theme.Yellow);
        return new TaxiScreen
        {
            Raycaster = panels.Canvas,
            LevelingWidget = logotype.Widget,
            LogotypeShow = logotype.Show,
            LogotypeHide = logotype.Hide,
            SearchingShow = searching.Show,
            SearchingHide = searching.Hide,
            OrderPanel = panels.Order(WordIDs.taxi_time_over),
            RepairBanner = panels.Repair(),
        }.On(panels.Canvas);
    }
}
