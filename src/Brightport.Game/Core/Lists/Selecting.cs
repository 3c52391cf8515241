namespace Brightport.Game.Core.Lists;

public static class Selecting
{
    /// <summary>A roulette pick out of at least one item. If all weigh nothing, each is as likely as the next.</summary>
    public static T SelectOneByWeights<T>(IReadOnlyList<T> items)
        where T : IWeight
    {
        var remaining = App.Random.Range(0f, items.Sum(static item => item.GetWeight()));
        foreach (var item in items)
        {
            if (remaining < item.GetWeight())
            {
                return item;
            }

            remaining -= item.GetWeight();
        }

        return App.Random.Pick(items);
    }
}
