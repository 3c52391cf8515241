/*
 * Tests the consent, analytics and game services against a fake kit that plays the platform. What
 * the services pass on to it lands in its Calls list, and the callback they hand over is kept in
 * Answer until the test invokes it. A test can therefore place events before and after the
 * platform's reply and compare the whole list of calls. The bounded list of LocalAnalytics is
 * tested without the fake's answers.
 */
using Brightport.Engine.Assets;
using Brightport.Game.Core.Saving;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Services.Analytics;
using Brightport.Game.Services.Consent;
using Brightport.Game.Services.GameServices;
using Brightport.Game.Services.Links;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Services;

public sealed class FacadeTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly FakeKit _kit = new();
    private readonly ConsentService _consent;
    private readonly AnalyticsService _analytics;

    public FacadeTests()
    {
        // Yields an object without a ConsentScreen, so opening the screen fails; tests that do not
        // ask for consent are untouched by it.
        var broken = new AssetReference("consent", () => new SceneObject("No screen"));
        var data = new ConsentData { ConsentScreen = broken, PrivacyUrl = "privacy", TermsUrl = "terms" };
        _consent = new ConsentService(new SaveCore().ConsentStorage, data, _kit);
        _analytics = new AnalyticsService(_kit);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AnalyticsWaitForTheKitAndThenKeepTheirOrderAndTypes()
    {
        _analytics.Initialize(_consent);
        _analytics.LogEvent("start");
        _analytics.LogEvent("one", "n", 3);
        Assert.Empty(_kit.Calls);

        _kit.Answer(true);
        _analytics.LogEvent("many", [new Param("n", 3), new Param("x", 0.5), new Param("s", "taxi")]);

        // Collection is switched on first, then the queued events follow in order. The type names
        // show that a single int goes through as Int32, while a Param made from one carries an
        // Int64.
        Assert.Equal(["collect True", "start()", "one(Int32 3)", "many(Int64 3, Double 0.5, String taxi)"], _kit.Calls);
    }

    [Fact]
    public void AnUnusableAnalyticsKitIsNeverCalled()
    {
        _analytics.Initialize(_consent);
        _analytics.LogEvent("early");
        // A refusal drops the event already queued and keeps later calls away from the kit.
        _kit.Answer(false);
        _analytics.LogEvent("late");
        _analytics.SetState(true);

        Assert.Empty(_kit.Calls);
    }

    [Fact]
    public void LocalAnalyticsKeepABoundedListAndOnlyWithSavedConsent()
    {
        var local = new LocalAnalytics();
        var analytics = new AnalyticsService(local);
        _consent.SetDataCollectionState(false);
        analytics.Initialize(_consent);
        analytics.Subscribe();
        analytics.LogEvent("queued");
        _run.Frames();
        // Changing the choice is not enough: events are still dropped until Save is called.
        _consent.SetDataCollectionState(true);
        analytics.LogEvent("unsaved");
        Assert.Empty(local.Events);

        _consent.Save();
        // Runs Capacity + 1 times, one more than the list holds, so event 0 is pushed out and
        // event 1 becomes the oldest.
        for (var i = 0; i <= LocalAnalytics.Capacity; i++)
        {
            analytics.LogEvent($"event {i}");
        }

        Assert.Equal((LocalAnalytics.Capacity, "event 1"), (local.Events.Count, local.Events.First().Name));
    }

    [Fact]
    public void GameServicesLoseWhatIsSubmittedBeforeLogInAndReportOnlySuccess()
    {
        var service = new GameService(_kit);
        var rule = new LeaderboardRule { Leaderboard = Leaderboard.Stunt, DashboardName = "stunts" };
        var successes = 0;
        service.Initialize();
        service.SendScore(rule, 1);
        service.ShowLeaderboards();
        // Answers the log-in request. Score 1 and the leaderboards asked for before it are gone,
        // not queued.
        _kit.Answer(true);

        service.SendScore(rule, 2, () => successes++);
        // Each submission replaces the kit's callback, so this refuses score 2 and the next answer
        // accepts score 3.
        _kit.Answer(false);
        service.SendScore(rule, 3, () => successes++);
        _kit.Answer(true);

        Assert.Equal(["stunts 2", "stunts 3"], _kit.Calls);
        Assert.Equal(1, successes);
    }

    [Fact]
    public void AConsentScreenThatCannotBeMadeIsLoggedAndStoresNothing()
    {
        // Run from the dispatcher, the failure ends up in the error log, where the test can take
        // it, instead of being thrown into the test.
        App.Dispatcher.NextFrame(_consent.RequireConsent);
        _run.Frames(4);

        Assert.Contains("Can't get component of type ConsentScreen", Assert.Single(_run.TakeErrors()));
        Assert.False(App.Preferences.Has("consent.storage"));
    }

    /// <summary>Records what it is asked, and answers when the test says so.</summary>
    private sealed class FakeKit : IAnalyticsKit, IGameServicesKit, IBrowser
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Holds one callback, the latest handed over by an availability check, a log-in or a
        /// submission, so a test must answer a request before it makes the next.
        /// </summary>
        public Action<bool> Answer { get => Late.Bound(field); private set; }

        public bool IsLoggedIn => false;

        public void CheckAvailability(Action<bool> onResult) => Answer = onResult;

        public void SetCollectionEnabled(bool collect) => Calls.Add($"collect {collect}");

        /// <summary>
        /// Writes the runtime type beside each value, so that a changed number type breaks the
        /// comparison.
        /// </summary>
        public void LogEvent(string name, params KitParameter[] parameters) =>
            Calls.Add($"{name}({string.Join(", ", parameters.Select(each => $"{each.Value.GetType().Name} {each.Value}"))})");

        public void LogIn(Action<bool> onComplete) => Answer = onComplete;

        public void ShowAchievements() => Calls.Add("achievements");

        public void ShowLeaderboards() => Calls.Add("leaderboards");

        public void SubmitAchievement(string dashboardName, Action<bool> onComplete) => Submit(dashboardName, onComplete);

        public void SubmitScore(string dashboardName, long score, Action<bool> onComplete) =>
            Submit($"{dashboardName} {score}", onComplete);

        public void OpenURL(string url) => Calls.Add(url);

        private void Submit(string what, Action<bool> onComplete)
        {
            Calls.Add(what);
            Answer = onComplete;
        }
    }
}
