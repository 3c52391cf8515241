namespace Brightport.Engine.Ui;

/// <summary>
/// The root of a screen. It covers the window and is at least <see cref="ReferenceSize"/> units large, whatever the
/// window's size. From its parent, even if that is an element, it takes nothing but being active.
/// </summary>
public class Canvas(string name, int order = 0) : Element(name)
{
    private bool _layoutIsStale = true;

    public static Vector2 ReferenceSize => new(1280f, 720f);

    /// <summary>A higher one covers a lower one; of two alike, the one shown later is on top.</summary>
    public int Order => order;

    /// <summary>While false nothing on it is drawn or takes input, though its components run on.</summary>
    public bool Enabled { get; set; } = true;

    internal override bool IsShown => IsActive && Enabled;

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(Runtime.Ui.Scale);

    private protected virtual Vector2 Room => Runtime.Ui.CanvasSize;

    internal void MarkLayoutStale() => _layoutIsStale = true;

    internal void UpdateLayout()
    {
        var size = Room;
        if (_layoutIsStale || size != Bounds.Size)
        {
            Arrange(size);
            _layoutIsStale = false;
        }
    }

    internal override void OnTreeChanged()
    {
        MarkLayoutStale();
        if (Id != 0)
        {
            Runtime.Ui.Track(this);
        }
    }
}
