namespace Brightport.Game.Services.Links;

/// <summary>Opens each address that the game links to as a page of its own.</summary>
public sealed class PageBrowser(IReadOnlyDictionary<string, Func<SceneObject>> pages) : IBrowser
{
    public void OpenURL(string url) => App.Stage.Spawn(pages[url]());
}
