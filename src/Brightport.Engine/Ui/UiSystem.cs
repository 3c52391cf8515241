using Brightport.Engine.Diagnostics;
using Brightport.Engine.Input;
using Brightport.Engine.Localisation;
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui.Drawing;
using Brightport.Engine.Ui.Maps;

namespace Brightport.Engine.Ui;

/// <summary>The run's canvases: it routes the pointer and the keys to them, and turns them into a draw list.</summary>
public sealed class UiSystem
{
    // The active ones, from the bottom up.
    private readonly List<Canvas> _canvases = [];
    private readonly List<WorldCanvas> _worldCanvases = [];
    private readonly UiDrawList _screens = new();
    private readonly PointerRouter _pointers;
    private readonly Graphics _graphics;
    private readonly InputState _input;
    private readonly Log _log;
    private Drawer? _drawer;

    internal UiSystem(Graphics graphics, InputState input, Lexicon words, Log log)
    {
        (_graphics, _input, _log) = (graphics, input, log);
        _pointers = new PointerRouter(this, input);
        Keys = new KeyRouter(_canvases, input);
        words.LanguageChanged += () =>
        {
            _canvases.ForEach(canvas => canvas.MarkLayoutStale());
            _worldCanvases.ForEach(canvas => canvas.MarkLayoutStale());
        };
    }

    /// <summary>Window pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(ScreenSize.X / Canvas.ReferenceSize.X, ScreenSize.Y / Canvas.ReferenceSize.Y);

    public Vector2 CanvasSize => ScreenSize / Scale;

    public bool IsPointerOverInterface => _input.IsCursorFree && ElementAt(_input.Pointer) is not null;

    /// <summary>What the last <see cref="BuildDrawList"/> found to draw within the 3D view.</summary>
    public WorldDrawList InWorld { get; } = new();

    internal KeyRouter Keys { get; }

    /// <summary>The running ones, from the bottom up.</summary>
    internal List<MapEntity> MapEntities { get; } = [];

    private Vector2 ScreenSize => _graphics.ScreenSize;

    /// <summary>The element that a press at this window pixel would reach.</summary>
    public Element? ElementAt(Vector2 pixel)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].Enabled)
            {
                _canvases[i].UpdateLayout();
                if (_canvases[i].HitTest(pixel) is { } hit)
                {
                    return hit;
                }
            }
        }

        return null;
    }

    /// <summary>The visible elements of a kind, topmost first. For plays and tools: it allocates.</summary>
    public IEnumerable<T> Visible<T>()
        where T : Element => _canvases
        .SelectMany(canvas => canvas.FindAllInChildren<T>().Where(element => element.Canvas == canvas && element.IsVisible))
        .Reverse();

    /// <summary>The topmost visible element with this name, else the topmost label that reads so.</summary>
    public Element? Find(string nameOrText) =>
        Visible<Element>().FirstOrDefault(element => element.Name == nameOrText)
        ?? Visible<Label>().FirstOrDefault(label => label.PlainText == nameOrText);

    /// <summary>What the window is to draw over the 3D view. The list is reused by the next call.</summary>
    public UiDrawList BuildDrawList()
    {
        _drawer ??= new Drawer();
        _drawer.BeginFrame();
        InWorld.Fill(_worldCanvases, _drawer, _graphics);
        _drawer.Begin(_screens, new Rect(Vector2.Zero, ScreenSize), Scale);
        foreach (var canvas in _canvases)
        {
            if (canvas.Enabled)
            {
                canvas.UpdateLayout();
                canvas.DrawTree(_drawer);
            }
        }

        return _screens;
    }

    internal void Track(Canvas canvas)
    {
        if (canvas is WorldCanvas inWorld)
        {
            _worldCanvases.Remove(inWorld);
            if (inWorld.IsActive)
            {
                _worldCanvases.Add(inWorld);
            }
        }
        else if (!canvas.IsActive)
        {
            _canvases.Remove(canvas);
        }
        else if (!_canvases.Contains(canvas))
        {
            Insert(canvas);
        }
    }

    internal void RouteInput()
    {
        try
        {
            _pointers.Route();
            Keys.Route();
        }
        catch (Exception exception)
        {
            _log.Error("A control's handler failed", exception);
        }
    }

    private void Insert(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
}
