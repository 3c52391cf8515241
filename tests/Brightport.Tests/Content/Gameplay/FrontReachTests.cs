using Brightport.Content.City.Plan;
using Brightport.Content.Items;
using Brightport.Playtest.Harness;

namespace Brightport.Tests.Content.Gameplay;

/// <summary>
/// The job board and the gun counter answer a player who looks at their faces, and neither opens its menu for one who
/// walks into the board's plain back or looks over the counter at the wall beyond.
/// </summary>
public sealed class FrontReachTests
{
    public enum Look
    {
        BoardFromBefore,
        BoardFromBehind,
        RoundsOnTheCounter,
        TheirPrice,
        OverTheCounter,
    }

    [Theory]
    [InlineData(Look.BoardFromBefore, true)]
    [InlineData(Look.BoardFromBehind, false)]
    [InlineData(Look.RoundsOnTheCounter, true)]
    [InlineData(Look.TheirPrice, true)]
    [InlineData(Look.OverTheCounter, false)]
    public void AMenuOpensOnlyForALookAtItsFace(Look look, bool opens)
    {
        var outcome = new LookingPlay(look, opens).Perform(new RunSettings());
        Assert.True(outcome.Held, outcome.Failure);
    }

    private sealed class LookingPlay(Look look, bool opens) : Play
    {
        /// <summary>Of the feet from the board's face, or from the counter's front: the body against it.</summary>
        private const float Against = 0.5f;

        protected override void Run()
        {
            Player.StartInEmptyStreets();
            var (sites, weapons) = (CityPlan.Shared.Sites, ItemCatalog.Current.Weapons);
            var board = sites.Square.JobBoard;
            var toReader = (sites.Square.JobBoardReader.Position - board.Position).Flat.Normalized;
            var rounds = sites.GunShop.Counters[2];
            var floor = sites.GunShop.Customer.Position.Y;
            var boardMiddle = board.Position + Vector3.Up * 0.4f;
            var word = look is Look.BoardFromBefore or Look.BoardFromBehind
                ? Ln.Get(WordIDs.jobs_title)
                : weapons.RifleAmmo.GetNameTranslation();
            switch (look)
            {
                case Look.BoardFromBefore or Look.BoardFromBehind:
                    var side = look == Look.BoardFromBefore ? toReader : -toReader;
                    var feet = (board.Position + side * Against) with { Y = sites.Square.JobBoardReader.Position.Y };
                    Player.StartAt(new Pose(feet, (-side).Heading));
                    Player.LookAt(boardMiddle);
                    break;
                case Look.RoundsOnTheCounter or Look.TheirPrice:
                    Player.StartAt(new Pose((rounds.Position + rounds.Forward * (0.25f + Against)) with { Y = floor }));
                    Player.LookAt(rounds.Position + Vector3.Up * (look == Look.TheirPrice ? 0.65f : 0f));
                    break;
                default:
                    // Over the goods, past their price, at the wall above the keeper.
                    Player.StartAt(new Pose((rounds.Position + rounds.Forward * (0.25f + Against)) with { Y = floor }));
                    Player.LookAt(sites.GunShop.Keeper.Position + Vector3.Up * 2.1f);
                    break;
            }

            Seconds(0.5f);
            Expect(App.Ui.Find(word) is { IsVisible: true } == opens, opens ? $"{look}: the menu to open" : $"{look}: no menu to open");
        }
    }
}
