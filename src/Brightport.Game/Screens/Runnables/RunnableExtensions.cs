namespace Brightport.Game.Screens.Runnables;

public static class RunnableExtensions
{
    /// <summary>For a show and a hide of the same element, of which the later must win.</summary>
    public static void RunInsteadOf(this AbstractRunnable runnable, AbstractRunnable opposite)
    {
        opposite.Stop();
        runnable.Run();
    }
}
