/*
 * Checks that a listener hears its own channel of the event hub, in the current language, and
 * drops out when disabled.
 */
using Brightport.Content.Words;
using Brightport.Engine.Localisation;
using Brightport.Game.Core.Events;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core.Events;

public sealed class ChannelTests
{
    [Fact]
    public void AListenerHearsTheHubOnceAndOnlyWhileEnabled()
    {
        using var run = new TestRun();
        Translations.AddTo(App.Words);
        App.Words.Language = Language.Spanish;
        var hub = new EventCore(new EventsSettings());
        List<string> heard = [];
        var listener = run.Spawn(new StringListener { Event = hub.OnFailNotify, Response = heard.Add });
        // The listener was already spawned with this channel; registering it by hand as well must
        // not make it hear a message twice, nor leave a handler behind once it is disabled.
        hub.OnFailNotify.Register(listener);

        hub.FireNotEnoughMoney();
        hub.FireSuccessNotify("another channel");
        listener.Enabled = false;
        hub.FireFailNotify("too late");

        Assert.Equal(["No tienes suficiente dinero"], heard);
        Assert.Equal(0, hub.OnFailNotify.HandlersCount);
    }
}
