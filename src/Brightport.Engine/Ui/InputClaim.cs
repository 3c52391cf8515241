namespace Brightport.Engine.Ui;

/// <summary>Frees the cursor, and by default keeps all input from the game world, for as long as its object is active.</summary>
public sealed class InputClaim : Component
{
    public bool BlocksGameplay { get; init; } = true;

    protected override void OnEnabled()
    {
        App.Input.FreeCursor.Add(this);
        if (BlocksGameplay)
        {
            App.Input.BlockGameplay.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        App.Input.FreeCursor.Remove(this);
        App.Input.BlockGameplay.Remove(this);
    }
}
