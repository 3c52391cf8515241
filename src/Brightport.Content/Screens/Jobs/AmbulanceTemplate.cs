/*
 * Assembles the ambulance job's screen from the pieces that JobPanels makes: logotype, strips,
 * call, order and repair banner. They all belong to one JobPanels, whose canvas carries the
 * finished AmbulanceScreen. The template only builds and wires; the screen receives the show and
 * hide animations to play.
 */
using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Engine.Ui;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Progression.Levels;

namespace Brightport.Content.Screens.Jobs;

public static class AmbulanceTemplate
{
    /// <summary>Seconds for which the hint stays up once the patient is aboard.</summary>
    private const float HintSeconds = 4f;

    public static AmbulanceScreen Create()
    {
        var panels = new JobPanels("Ambulance");
        var logotype = panels.Logotype(LevelType.Ambulance, WordIDs.ambulance_title, Icons.FirstAid, Theme.Red);
        var waiting = panels.Strip(WordIDs.ambulance_waiting_call, Icons.FirstAid, Theme.Red);
        var hint = panels.Strip(WordIDs.ambulance_hospital_hint, Icons.FirstAid, Theme.Green, underOrder: true);
        // These three start empty and go both into the call panel and to the screen, which can
        // then write each new call into them.
        var (title, address, region) = (
            new Label("", JobPanels.Line.Left()), new Label("", JobPanels.Small.Left()), new Label("", JobPanels.Small.Left()));
        var kind = new Label(WordIDs.ambulance_income_call, JobPanels.Small.Left().In(Theme.Red));
        var (heading, place) = (new Column(0f, Align.Stretch) { kind, title }, new Column(0f, Align.Stretch) { address, region });
        var call = panels.Call(
            "Income call", WordIDs.ambulance_accept, Icons.FirstAid, Theme.Red, heading, place, InterfaceSounds.Notice);
        // The hospital hint has no separate hide for the screen to play: HospitalHintShow brings
        // it up, holds it for 4 s and takes it down in one sequence.
        return new AmbulanceScreen
        {
            Raycaster = panels.Canvas,
            LevelingWidget = logotype.Widget,
            LogotypeShow = logotype.Show,
            LogotypeHide = logotype.Hide,
            WaitingCallShow = waiting.Show,
            WaitingCallHide = waiting.Hide,
            IncomeCallTitle = title,
            IncomeCallAddress = address,
            IncomeCallRegion = region,
            AcceptButton = call.Accept,
            IncomeCallShow = call.Show,
            IncomeCallHide = call.Hide,
            HospitalHintShow = Animate.Sequence(hint.Show, Animate.Hold(hint.Show.Owner, HintSeconds), hint.Hide),
            OrderPanel = panels.Order(),
            RepairBanner = panels.Repair(),
        }.On(panels.Canvas);
    }
}
