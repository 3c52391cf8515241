namespace Brightport.Content.Screens.Hud;

/// <summary>The measures that the separate canvases of the heads-up display share, so that they line up.</summary>
public static class HudLayout
{
    public const float Margin = 20f;
    public const float Gap = 8f;

    /// <summary>Of the top right corner's row: the money and the settings button.</summary>
    public const float TopRowHeight = 48f;

    /// <summary>Of the bottom edge's row: health, air and key hints.</summary>
    public const float BottomRowHeight = 32f;

    /// <summary>Of the held item's frame, which touch players have at the middle of the bottom edge.</summary>
    public const float ItemFrameHeight = 64f;

    public const float HealthWidth = 220f;
    public const float MinimapWidth = 220f;
    public const float MinimapHeight = 180f;
    public const float MoneyWidth = 176f;

    /// <summary>From the right edge to the money, and to what stands under it.</summary>
    public const float MoneyInset = Margin + TopRowHeight + Gap;

    /// <summary>Of the card collection's button, left of the money, with a full collection's count on it.</summary>
    public const float CardsWidth = 130f;

    /// <summary>From the right edge to the card collection's button.</summary>
    public const float CardsInset = MoneyInset + MoneyWidth + Gap;

    /// <summary>
    /// How far right of the screen's middle the middle of the top row's free room lies, whatever the screen's width: the
    /// room between the minimap and the card collection's button, where the jobs show their orders and calls.
    /// </summary>
    public const float TopCentreShift = ((Margin + MinimapWidth + Gap) - (CardsInset + CardsWidth + Gap)) / 2f;

    /// <summary>
    /// How far down the jobs' panels at the top centre reach at their deepest: an order, and the row of faces or the
    /// line under it.
    /// </summary>
    public const float TopCentreDepth = 172f;

    /// <summary>From the top to the mission widget under the minimap, clear of the minimap's key badge over its lower edge.</summary>
    public const float MissionFromTop = Margin + MinimapHeight + 18f;

    public const float MissionWidth = 440f;

    /// <summary>Of the mission widget at its tallest: a title of two lines, and the next part and the time under it.</summary>
    public const float MissionHeight = 110f;

    /// <summary>From the top to a job's logo at the right edge, below the wanted stars and their escape bar.</summary>
    public const float LogotypeFromTop = 176f;

    /// <summary>Of a job's logo: its name, its level and experience, and the bar.</summary>
    public const float LogotypeHeight = 76f;

    /// <summary>Of the wanted stars and the escape bar under the money, at their tallest.</summary>
    public const float WantedHeight = 96f;

    /// <summary>From the bottom edge to the lowest that a menu at the right edge reaches: the top of the held item's frame.</summary>
    public const float SideMenuFloor = Margin + BottomRowHeight + Gap + ItemFrameHeight + Gap;

    /// <summary>
    /// A menu at the right edge is centred between the wanted stars above and the held item's frame below, so that it
    /// touches neither: this is how far that puts it below the middle of the screen.
    /// </summary>
    public const float SideMenuDrop = ((Margin + TopRowHeight + Gap + WantedHeight) - SideMenuFloor) / 2f;
}
