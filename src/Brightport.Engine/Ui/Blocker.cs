namespace Brightport.Engine.Ui;

/// <summary>Fills its parent and keeps the pointer and the keys from everything beneath it, which makes a screen modal.</summary>
public sealed class Blocker : Panel
{
    public Blocker(Rgba color = default)
        : base(color)
    {
        Name = nameof(Blocker);
        IsPointerTarget = true;
        this.Stretched();
    }
}
