using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// What a restart must bring back as it was. A restart saves first, so it must bring back all there was; but a game
/// saved in a side cave comes back in its world, as the menu offers the world's card, and then only what the two
/// share can be compared.
/// </summary>
internal sealed record Counts(int Level, int Finds, int Goods, int Creatures, int Carried, Progress Progress)
{
    public static Counts Now() => new(
        LevelController.currentLevel,
        Invariants.CountFinds(),
        Invariants.CountGoods(),
        Dev.Creatures.Count(),
        Invariants.CountCarried(),
        Progress.Now());

    public IEnumerable<string> LostSince()
    {
        var now = Now();
        if (now.Level == Level)
        {
            if (Finds != now.Finds)
                yield return $"A restart turned {Finds} finds into {now.Finds}.";

            if (Goods != now.Goods)
                yield return $"A restart turned {Goods} goods into {now.Goods}.";

            if (Creatures != now.Creatures)
                yield return $"A restart turned {Creatures} creatures into {now.Creatures}.";
        }
        else if (Carried != now.Carried)
        {
            yield return $"A restart from location {Level} to {now.Level} turned {Carried} carried things into {now.Carried}.";
        }

        if (now.Progress.LostSince(Progress) is { } lost)
            yield return lost;
    }
}
