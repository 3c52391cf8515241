/*
 * Listens to the garage storage and passes its current record to the garage manager, by one method
 * after a save and another after a load. Init has to supply the manager before either event is
 * raised.
 */
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Progression.Garages;

namespace Brightport.Game.Core.Saving.Loaders;

/// <summary>Tells the garages what is kept in them, after loading and after every save.</summary>
public sealed class GarageLoader(Storage<GarageData> storage) : ISubscriber
{
    private GarageManager GarageManager { get => Late.Bound(field); set; }

    public void Init(GarageManager garageManager) => GarageManager = garageManager;

    public void Subscribe()
    {
        storage.OnSavedEvent += OnSaved;
        storage.OnUpdateAfterLoadingEvent += OnUpdateAfterLoading;
    }

    public void Unsubscribe()
    {
        storage.OnSavedEvent -= OnSaved;
        storage.OnUpdateAfterLoadingEvent -= OnUpdateAfterLoading;
    }

    /// <summary>
    /// The record is fetched at each event, not kept, so the manager gets the one the storage holds
    /// now.
    /// </summary>
    private void OnSaved() => GarageManager.OnSaved(storage.GetData());

    private void OnUpdateAfterLoading() => GarageManager.OnUpdateAfterLoading(storage.GetData());
}
