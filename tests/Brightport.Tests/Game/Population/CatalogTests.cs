/*
 * Checks how the catalogs deal out people and faces. The character catalog is treated as a deck:
 * tests draw many times, cut the draws into rounds as long as the deck, and look at the order
 * within and between them. Characters are made by Template or FakeUnit, so no real city is needed.
 */
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Population;
using Brightport.Game.Population.Catalogs;
using Brightport.Game.Population.Units;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Population;

public sealed class CatalogTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void LookupsKnowOnlyThePairsThatWereThereAtTheFirstOfThem()
    {
        var (npc, actor, lateNpc) = (Template(), Template(), Template());
        var catalog = new CharactersCatalog(new CharacterInfo(npc, actor));
        // With one pair in the catalog, a random draw can only return that pair. These two calls
        // are also the first lookups, after which the known pairs are fixed.
        Assert.Same(actor, catalog.GetActorByNpc(catalog.GetRandomNpc()));
        Assert.Same(npc, catalog.GetNpcByActor(catalog.GetRandomActor()));

        catalog.AddCharacter(lateNpc, Template());
        Assert.Null(catalog.GetActorByNpc(lateNpc));
        // An NPC's template is no key among the actors, so asking the wrong way round finds
        // nothing.
        Assert.Null(catalog.GetNpcByActor(npc));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(16)]
    public void EverybodyHasATurnBeforeAnybodyComesAgainAndNobodyComesTwiceInARow(int people)
    {
        var catalog = new CharactersCatalog(Enumerable.Range(0, people).Select(_ => new CharacterInfo(Template(), Template())));
        var dealt = Enumerable.Range(0, people * 20).Select(_ => catalog.GetRandomNpc()).ToList();
        foreach (var round in dealt.Chunk(people))
        {
            Assert.Equal(people, round.Distinct().Count());
        }

        // Pairs each draw with the next, across the seams between rounds too, where a new shuffle
        // could repeat the last person.
        Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);

        // Two can only take turns; more are shuffled afresh each round.
        var firsts = dealt.Chunk(people).Select(round => round[0]).Distinct().Count();
        // With two people, a round A, B must be followed by A again, so every round starts with
        // the same one.
        Assert.True(people == 2 ? firsts == 1 : firsts > 1, $"{firsts} different first people");
    }

    /// <summary>Those who stand about are of other kinds than the walkers, in the first three looks, farther along for each.</summary>
    [Fact]
    public void AWalkerIsDealtALookThatNobodyNearHasOrElseTheOneWornFarthestAwayButAlwaysFromTheDeck()
    {
        object[] looks = [.. Enumerable.Range(0, 4).Select(_ => new object())];
        var walkers = looks.Select((look, i) => FakeUnit.Person(i, look)).ToArray();
        var catalog = new CharactersCatalog(walkers.Select(walker => new CharacterInfo(walker, Template())));
        var pool = new UnitManager<FakeUnit>();
        foreach (var (look, i) in looks.Take(3).Select((look, i) => (look, i)))
        {
            // Looks 0, 1 and 2 are worn at about 5, 5.1 and 5.4 from the point that is asked
            // about. Look 3 is worn by nobody.
            pool.Pool(FakeUnit.Person(10 + i, look), Vector3.Right * i, Quaternion.Identity);
        }

        var dealt = Enumerable.Range(0, 8).Select(_ => catalog.GetRandomNpc(Vector3.Forward * 5f, pool.All).ID);
        // The free look 3 comes first, then the worn ones from the farthest to the nearest. The
        // dealt walkers aren't put in the pool, so the second round goes the same way. No ID from
        // 10 up appears, as those who stand about aren't in the deck.
        Assert.Equal([3, 2, 1, 0, 3, 2, 1, 0], dealt);
    }

    [Theory]
    [InlineData(FaceType.Guy, new[] { FaceType.Guy })]
    [InlineData(FaceType.Universal, new[] { FaceType.Guy, FaceType.Girl })]
    public void AFaceIsDrawnFromItsTypeOrFromAll(FaceType asked, FaceType[] drawn)
    {
        var catalog = new FacesCatalog(Blank(FaceType.Guy), Blank(FaceType.Girl))
        {
            BlinkSpeed = new(0f, 0f),
            BlinkInterval = new(0f, 0f),
            RageDuration = new(0f, 0f),
            RageChance = new(0f, 0f),
        };
        // Sorted, because the draws come in random order. The expected types must therefore be
        // listed in the order of the enum.
        Assert.Equal(drawn, Enumerable.Range(0, 50).Select(_ => catalog.GetFace(asked).FaceType).Distinct().Order());

        static FaceInfo Blank(FaceType type) => new(type, Mesh.Empty, Mesh.Empty, Mesh.Empty);
    }

    /// <summary>
    /// Each call makes a new object with the same ID, so the tests tell templates apart by
    /// reference.
    /// </summary>
    private static UnitSettings Template() =>
        new() { ID = 0, Template = () => new SceneObject("Unit"), UnitCategory = UnitCategory.Human, Room = Placement.Person };
}
