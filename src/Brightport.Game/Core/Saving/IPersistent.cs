namespace Brightport.Game.Core.Saving;

/// <summary>Something that names the preferences key under which it is kept.</summary>
public interface IPersistent
{
    string StorageKey();
}
