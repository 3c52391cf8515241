/*
 * Watches adverts to the end until each commercial has been seen, then breaks one off. Watch
 * checks a single showing from pause to reward, and the reward counter shared through the
 * callbacks tells paid showings from unpaid ones.
 */
using Brightport.Content.Screens.Adverts;
using Brightport.Engine.Ui;
using Brightport.Game.Services;
using Brightport.Game.Services.Adverts;

namespace Brightport.Playtest.Plays.Services;

/// <summary>
/// An advert stops the game, and rewards only those who sit through it. The play stands in for the shop that offers it.
/// </summary>
public sealed class AdvertPlay : Play
{
    private int _rewards;

    private static AdvertsService Adverts => ServiceContainer.Instance.AdvertsService;

    protected override void Run()
    {
        Player.StartPlaying();
        // ToHashSet makes the lazy Select run Watch, and its count matches only if no commercial
        // came up twice.
        var seen = Commercials.All.Select(_ => Watch()).ToHashSet();
        ExpectEqual((seen.Count, _rewards), (Commercials.All.Count, Commercials.All.Count));

        App.Clock.TimeScale = 0.5f;
        Adverts.ShowRewarded(() => _rewards++);
        // Asked for while the first is still showing. After Escape and a full advert's length
        // neither callback may have run, and the clock must be back at 0.5, not 1.
        Adverts.ShowRewarded(() => _rewards++);
        Seconds(1f);
        Player.Escape();
        Seconds(AdvertCard.Duration);
        ExpectEqual((_rewards, App.Clock.TimeScale), (seen.Count, 0.5f));
        Expect(Adverts.IsRewardedAvailable() && !App.Input.IsCursorFree);
    }

    private Commercial Watch()
    {
        var before = _rewards;
        Adverts.ShowRewarded(() => _rewards++);
        Seconds(1.4f);
        Expect(App.Clock.IsPaused && App.Input.IsCursorFree && App.Input.BlockGameplay.Any && !Adverts.IsRewardedAvailable());
        // Single fails unless exactly one commercial's shop is on screen.
        var commercial = Commercials.All.Single(each => Player.Sees(each.Shop));
        Shot("setup");

        Seconds(3f);
        Expect(Player.Sees(commercial.Punchline) && _rewards == before);
        Expect(!App.Ui.Visible<Label>().Any(label => label.Overflows));
        Shot("punchline");
        Until(() => _rewards > before, seconds: 1f);
        Expect(!App.Clock.IsPaused);
        return commercial;
    }
}
