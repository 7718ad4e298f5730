using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.Tests.Items;

namespace Mudpaw.Tests.Progression;

/// <summary>
/// How the course's test gets the dog to its chests, altars and finds: by the joystick, digging where it must. A deep
/// treasure would take minutes of digging and several meals, so the dog is set down in an open cell a few steps from
/// it instead.
/// </summary>
internal static class TreasureHunt
{
    private const int FewSteps = 3;
    private const int SearchReach = 6;
    private const int MostTries = 3;

    /// <summary>As deep as the dog digs on one meal, and flies back up.</summary>
    private const int RowsDugInAnOuting = 32;

    /// <summary>A dog with less courage than this left will not dig.</summary>
    private const float BoldestFear = 0.95f;

    /// <summary>After this much digging a player goes home to eat.</summary>
    private const float HungryFood = 45;

    extension(Play game)
    {
        /// <summary>
        /// Sets the dog down a few steps from a treasure, goes there by pointer and opens it by its button.
        /// </summary>
        public void OpenFromNearby(ChestBehaviour treasure)
        {
            game.SetDownNear(treasure);
            game.OpenWalkingFrom(treasure);
        }

        /// <summary>
        /// Goes home if the dog is underground, walks to the treasure's column, or the nearest one that is at least so
        /// far along the lawn, and digs down to the treasure and opens it.
        /// </summary>
        public void OpenFromTheLawn(ChestBehaviour treasure, int leastColumn)
        {
            if (!Here.IsLawn)
                game.GoHomeAndEat();

            game.StrollTo(LawnAbove(treasure, leastColumn).Column);
            game.OpenWalkingFrom(treasure);
        }

        /// <summary>
        /// Goes by pointer from where the dog is to a treasure, and opens it by its button. Where the dog gets stuck
        /// on the way, as where a shaft dug since has left no floor to dig in from, or faints and wakes at home, it is
        /// set down near the treasure and goes on from there.
        /// </summary>
        public void OpenWalkingFrom(ChestBehaviour treasure)
        {
            for (var tries = 1; !game.TryGoTo(IsAt(treasure)); tries++)
            {
                Assert.True(tries < MostTries, $"the dog is stuck at {game.DogCell}\n{CellPicture.Around(Here)}");
                game.SetDownNear(treasure);
            }

            game.OpenByItsButton(treasure);
            if (Play.Locate("RollAwardScreen/Shade") is not null)
                game.Click("RollAwardScreen/Shade");
        }

        private void SetDownNear(ChestBehaviour treasure)
        {
            var start = NearbyStart(Cell.At(treasure.Position));
            game.StandAt(start.Column, start.Row);
        }

        /// <summary>Digs up one of each find of a collection that is not on its shelf yet.</summary>
        public void DigUp(Collection collection) => game.DigUp(() => Missing(collection), int.MaxValue);

        /// <summary>Goes for the nearest finds of any kind so many times, and brings them home to sell.</summary>
        public void DigUpMore(int goes)
        {
            game.DigUp(Buried, goes);
            game.GoHomeAndEat();
        }

        /// <summary>
        /// Goes for finds while some are wanted, at most so many times. Between them, the dog goes home to sell and eat
        /// when it is hungry or its bag is full, and to dig anew from the lawn when no way leads on or the last failed.
        /// </summary>
        private void DigUp(Func<HashSet<Cell>> wanted, int mostGoes)
        {
            var failures = 0;
            for (var (goes, cells) = (0, wanted()); goes < mostGoes && cells.Count > 0; goes++, cells = wanted())
            {
                var isStranded = failures > 0 || Routes.Find(Here, cells.Contains) is null;
                if (isStranded || FoodController.Instance.Value < HungryFood || !BagController.Instance.IsEnoughSpace())
                    game.GoHomeAndEat();

                failures = game.TryGoTo(cells.Contains) ? 0 : failures + 1;
                Assert.True(
                    failures < MostTries, $"no way to the finds from {game.DogCell}\n{CellPicture.Around(Here)}");
                game.StepSeconds(2);
            }
        }

        /// <summary>Flies home by the open way, sells what it found and eats.</summary>
        public void GoHomeAndEat()
        {
            Assert.True(game.TrySurface(), $"no way up from {game.DogCell}");
            game.SellAll().Eat();
        }

        /// <summary>
        /// Goes by pointer to the nearest goal, digging where it must and waiting out any comic on the way. The travel
        /// ends as its last dig begins, and only once that ends does the dog stand there. False if the dog got stuck,
        /// or fainted: then it has waited for the revive, and wakes up at its kennel.
        /// </summary>
        public bool TryGoTo(Func<Cell, bool> isGoal)
        {
            for (var tries = 0; tries < MostTries && !isGoal(Here); tries++)
            {
                game.TryTravel(isGoal);
                game.StepUntil(() => !ComicsController.IsComicsActive(), 60, "the comic ends");
                if (!DeathContoller.Instance.IsAlive)
                {
                    game.WakeUp();
                    return false;
                }

                game.Until(() => game.Dog.state != MovementState.Dig).Rest();
            }

            return isGoal(Here);
        }
    }

    private static Cell Here => Cell.At(DogBehaviour.instance.Position);

    private static Func<Cell, bool> IsAt(ChestBehaviour treasure)
    {
        var goal = Cell.At(treasure.Position);
        return cell => cell == goal;
    }

    /// <summary>
    /// The treasure is shallow enough for one meal and for the dog's courage in the light it has, and the dog can dig
    /// to it from the lawn above it without dynamite or a key it does not have.
    /// </summary>
    public static bool IsWithinAnOuting(ChestBehaviour treasure, int leastColumn)
    {
        var goal = Cell.At(treasure.Position);
        return goal.Row <= RowsDugInAnOuting && FearRules.FearAt(goal.Position, goal.Row) < BoldestFear
            && Routes.Find(LawnAbove(treasure, leastColumn), each => each == goal) is not null;
    }

    private static Cell LawnAbove(ChestBehaviour treasure, int leastColumn) =>
        new(Math.Max(Cell.At(treasure.Position).Column, leastColumn), -1);

    /// <summary>The cells where finds of the collection lie that its shelf still lacks.</summary>
    private static HashSet<Cell> Missing(Collection collection)
    {
        var lacking = CollectionController.Instance.GetCollectionItems(collection)
            .Where(kind => !CollectionController.Instance.IsItemCollected(kind.ItemGUIDString))
            .Select(kind => kind.ItemGUIDString)
            .ToHashSet();
        return Buried(item => lacking.Contains(item.ItemGUIDString));
    }

    private static HashSet<Cell> Buried() => Buried(_ => true);

    private static HashSet<Cell> Buried(Func<ItemBehaviour, bool> isWanted) => ItemsController.Instance.Items
        .Where(item => item.state == ItemState.Underground && isWanted(item))
        .Select(item => Cell.At(item.Position))
        .ToHashSet();

    /// <summary>
    /// An open cell with a floor near the treasure, from which a way leads there: best one that runs a few steps through
    /// the open room, with as little digging as can be.
    /// </summary>
    private static Cell NearbyStart(Cell goal)
    {
        var starts = new List<(Cell Start, int Digs, int Steps)>();
        for (var column = goal.Column - SearchReach; column <= goal.Column + SearchReach; column++)
        {
            for (var row = goal.Row - SearchReach; row <= goal.Row + SearchReach; row++)
            {
                var cell = new Cell(column, row);
                if (cell == goal || cell.IsLawn || !cell.IsOpen || !cell.HasFloor || Routes.IsUnderStone(cell))
                    continue;

                if (Routes.Find(cell, each => each == goal) is { } way)
                    starts.Add((cell, way.Count(step => !step.IsOpen), way.Count));
            }
        }

        Assert.NotEmpty(starts);
        return starts.MinBy(start => (start.Digs, Math.Abs(start.Steps - FewSteps))).Start;
    }
}
