namespace Brightport.Content.Screens;

/// <summary>Which canvas covers which, from the bottom up.</summary>
public static class ScreenOrder
{
    /// <summary>The navigation arrow's caption, which passes under any panel of the heads-up display that it meets.</summary>
    public const int ArrowCaption = -1;

    /// <summary>
    /// The goal markers, under every panel, menu and button of the heads-up display: a marker that came to stand where a
    /// stand's menu opened or on the settings button in the corner hid the prices and the key.
    /// </summary>
    public const int Compass = -2;

    public const int Hud = 0;
    /// <summary>The note that progress was saved: over the play, and under any menu or map opened on top of it.</summary>
    public const int SaveNote = Hud + 2;

    public const int Letterbox = 80;
    public const int Menu = 100;
    public const int Effects = 200;
    public const int Fade = 250;
    public const int Settings = 300;
    public const int Consent = 400;
    public const int Page = 500;
    public const int Advert = 600;
    public const int Notice = 700;
    public const int Loader = 1000;
}
