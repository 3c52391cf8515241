/*
 * Checks that asset creators and loaders share, fail and release properly. References built from
 * factory delegates stand in for stored assets, and Finish runs the frame in which a pending task
 * completes. App.Assets.HandleCount and App.Stage.Roots then show whether anything is still held
 * or was spawned.
 */
using Brightport.Engine.Assets;
using Brightport.Game.Core.Assets;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core.Assets;

public sealed class AssetLoaderTests
{
    private static readonly AssetReference Marked = new("marked", () => new SceneObject("Marked") { new Marker() });
    private static readonly AssetReference Bare = new("bare", () => new SceneObject("Bare"));

    [Fact]
    public void ACreatorMakesOneObjectHoweverOftenItIsAskedUntilReleased()
    {
        using var run = new TestRun();
        var creator = new LocalAssetReferenceCreator<Marker>(Marked);
        // Both requests are made before a frame runs, so the second arrives while the first is
        // still pending and must join it.
        var (first, second) = (creator.InstantiateAsync(), creator.InstantiateAsync());
        Assert.False(first.IsCompleted);

        var marker = Finish(first);
        Assert.Same(marker, Finish(second));
        Assert.Same(marker, Finish(creator.InstantiateAsync()));
        Assert.Single(App.Stage.Roots);

        creator.Release();
        // The repeated release must do nothing, and the handle count must not fall below zero.
        creator.Release();
        Assert.False(marker.Exists());
        Assert.Equal(0, App.Assets.HandleCount);
        Assert.NotSame(marker, Finish(creator.InstantiateAsync()));
    }

    [Fact]
    public void AMissingComponentFailsEveryTimeAndLeavesNothingBehind()
    {
        using var run = new TestRun();
        App.Assets.List(Bare, "screens/bare");
        var creator = new LocalAssetAddressCreator<Marker>("screens/bare");
        var loader = new LocalAssetGOReferenceLoader<Marker>(Bare);

        Assert.Throws<MissingComponentException>(() => Finish(creator.InstantiateAsync()));
        // Asking again shows that the first failure has not left the creator with a broken or
        // half-made result.
        var again = Assert.Throws<MissingComponentException>(() => Finish(creator.InstantiateAsync()));
        var loading = Assert.Throws<MissingComponentException>(() => Finish(loader.LoadAsync()));

        // A creator given an address names that address in its message, while a loader given a
        // reference names the reference.
        Assert.Equal("Can't get component of type Marker from screens/bare", again.Message);
        Assert.Equal("Can't get component of type Marker from Bare", loading.Message);
        Assert.Empty(App.Stage.Roots);
        Assert.Equal(0, App.Assets.HandleCount);
    }

    [Fact]
    public void LoadersHoldTheirAssetsUntilReleasedAndSpawnNothing()
    {
        using var run = new TestRun();
        App.Assets.List(new AssetReference("a", () => "A"), "first", "both");
        App.Assets.List(new AssetReference("b", () => "B"), "both");
        var one = new LocalAssetAddressLoader<string>("first");
        var many = new LocalAssetsAddressLoader<string>(["first", "both"]);
        var template = new LocalAssetGOReferenceLoader<Marker>(Marked);

        Assert.Equal("A", Finish(one.LoadAsync()));
        // Asset "a" is listed under both addresses yet must come back once.
        Assert.Equal(["A", "B"], Finish(many.LoadAsync()));
        Assert.Same(Finish(template.LoadAsync()), template.GetResource());
        Assert.Throws<KeyNotFoundException>(() => Finish(new LocalAssetAddressLoader<string>("nowhere").LoadAsync()));
        // The failed address must add nothing to the handles of the three successful loaders.
        Assert.Equal(3, App.Assets.HandleCount);
        Assert.Empty(App.Stage.Roots);

        one.Release();
        many.Release();
        template.Release();
        Assert.Equal(0, App.Assets.HandleCount);
        Assert.Null(many.GetResources());
    }

    private static T Finish<T>(Task<T> task)
    {
        // A frame of zero length completes the load without advancing time. Checking completion
        // first keeps GetResult from blocking, and GetResult rethrows the task's own exception
        // rather than an AggregateException, as Assert.Throws needs the exact type.
        Runtime.Current.RunFrame(0f);
        Assert.True(task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    private sealed class Marker : Component;
}
