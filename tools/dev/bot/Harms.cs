using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.EnemyObject.Idol;
using Mudpaw.EnemyObject.MoveBlock;
using Mudpaw.EnemyObject.MoveRoundBlock;
using Mudpaw.Hazards;
using Mudpaw.Spikes;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Watches the dog's health frame by frame and names what was near it whenever it lost some, so that the bot's table
/// can say what each faint came from.
/// </summary>
public sealed class Harms
{
    private const float Reach = 1.6f;

    private readonly Dictionary<string, float> losses = [];
    private float health = -1;
    private DogBehaviour? watchedDog;
    private bool hasLanded;

    public Harms(Play game) => game.Stepped += Watch;

    /// <summary>What took the most health since the last faint, and all that hurt, with the share each took.</summary>
    public string Summary()
    {
        var total = losses.Values.Sum();
        var list = string.Join(", ", losses.OrderByDescending(loss => loss.Value)
            .Select(loss => $"{loss.Key} {loss.Value / total:P0}"));
        losses.Clear();
        return total > 0 ? list : "nothing seen";
    }

    private void Watch()
    {
        if (HealthController.Existing is not { } vitals || DogBehaviour.instance is not { } dog)
            return;

        if (watchedDog != dog)
        {
            watchedDog = dog;
            dog.RequestHealthDecrease += (_, _) => hasLanded = true;
        }

        var now = vitals.Bar.Value;
        if (now < health && DeathContoller.IsDogAlive)
        {
            var cause = hasLanded ? "a landing" : CauseNear(dog);
            losses[cause] = losses.GetValueOrDefault(cause) + (health - now);
        }

        (health, hasLanded) = (now, false);
    }

    private static string CauseNear(DogBehaviour dog)
    {
        var near = Stage.FindAll<Component>()
            .Where(part => part is AbstractEnemyBehaviour or Bullet or MoveBlock or MoveRoundBlock or PoisonCloudIdol
                or DropStoneBehaviour or SpikesBehaviour)
            .Where(part => part.Object.IsActiveInScene && Vector2.Distance(part.Position, dog.Position) < Reach)
            .Select(part => part.GetType().Name)
            .Distinct()
            .ToList();
        if (near.Count > 0)
            return string.Join("+", near.Order());

        return FoodController.Instance.Value <= 0 ? "hunger" : $"unknown at {Cell.At(dog.Position)}";
    }
}
