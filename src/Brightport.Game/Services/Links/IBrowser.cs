namespace Brightport.Game.Services.Links;

public interface IBrowser
{
    void OpenURL(string url);
}
