using Brightport.Content.Memes;
using Brightport.Content.People.Minds;
using Brightport.Content.Sounds;
using Brightport.Game.Core.Events;
using Brightport.Game.Progression.Memes;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.People;

public sealed class VoicesTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// What somebody says on seeing the player pops a picture of how they took it: "Meh. They are not impressed" came up
    /// over a friendly passer-by's hello.
    /// </summary>
    [Theory]
    [InlineData(Temper.Friendly, false)]
    [InlineData(Temper.Gruff, true)]
    public void OnlyAGruffLookIsUnimpressed(Temper temper, bool unimpressed)
    {
        var pictures = Voices.Reactions(Speaker.Low, temper, new MemeInfoEvent()).DetectSounds.GetAllSounds()
            .Select(sound => sound.Meme).OfType<MemeInfo>().ToList();

        Assert.Equal(unimpressed ? [MemePictures.Unimpressed] : [], pictures.Distinct());
    }
}
