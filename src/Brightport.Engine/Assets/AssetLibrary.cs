namespace Brightport.Engine.Assets;

/// <summary>Makes assets and objects on demand. Every request completes on a later frame, on the main thread.</summary>
public sealed class AssetLibrary(Dispatcher dispatcher, Stage stage)
{
    private readonly Dictionary<string, List<AssetReference>> _byAddress = [];
    private readonly HashSet<object> _lent = [];

    /// <summary>Loads and objects that have not been handed back.</summary>
    public int HandleCount => _lent.Count;

    /// <summary>Lets the asset be found by address. Several assets may share one.</summary>
    public void List(AssetReference asset, params ReadOnlySpan<string> addresses)
    {
        foreach (var address in addresses)
        {
            _byAddress.TryAdd(address, []);
            _byAddress[address].Add(asset);
        }
    }

    public Task<SceneObject> InstantiateAsync(AssetReference template) => Lend(() => Instantiate(template));

    public Task<SceneObject> InstantiateAsync(string address) => Lend(() => Instantiate(Under(address)[0]));

    public Task<AssetHandle<T>> LoadAsync<T>(AssetReference asset) => Lend(() => new AssetHandle<T>((T)asset.Build()));

    public Task<AssetHandle<T>> LoadAsync<T>(string address) => Lend(() => new AssetHandle<T>((T)Under(address)[0].Build()));

    /// <summary>An asset that is listed under several of the addresses comes once.</summary>
    public Task<AssetHandle<IReadOnlyList<T>>> LoadAllAsync<T>(IEnumerable<string> addresses) =>
        Lend(() => new AssetHandle<IReadOnlyList<T>>(
            [.. addresses.SelectMany(Under).Distinct().Select(asset => (T)asset.Build())]));

    public void Release<T>(AssetHandle<T> handle) => _lent.Remove(handle);

    public void ReleaseInstance(SceneObject instance)
    {
        _lent.Remove(instance);
        instance.Destroy();
    }

    private List<AssetReference> Under(string address) =>
        _byAddress.GetValueOrDefault(address) ?? throw new KeyNotFoundException($"No asset has the address {address}.");

    private SceneObject Instantiate(AssetReference template) => stage.Spawn((SceneObject)template.Build());

    private Task<T> Lend<T>(Func<T> make)
        where T : class
    {
        var request = new TaskCompletionSource<T>();
        dispatcher.NextFrame(() =>
        {
            try
            {
                var made = make();
                _lent.Add(made);
                request.SetResult(made);
            }
            catch (Exception exception)
            {
                request.SetException(exception);
            }
        });
        return request.Task;
    }
}
