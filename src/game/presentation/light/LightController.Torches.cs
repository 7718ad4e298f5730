namespace Mudpaw.Presentation;

public sealed partial class LightController
{
    /// <summary>Torches this far outside the view still count as in it.</summary>
    private const float ViewMargin = 10;

    private readonly List<ITorch> LightsWithR = [];
    private readonly List<ITorch> shownTorches = new(LightMaterial.MaxTorches);
    private readonly TorchIndex index = new();

    /// <summary>Every torch near the view, shown or not: only these flicker, as nobody sees the others.</summary>
    private readonly List<ITorch> nearTorches = [];

    public void AddLight(ITorch torch)
    {
        LightsWithR.Add(torch);
        index.Add(torch);
        UpdateLights();
    }

    public void RemoveLight(ITorch torch)
    {
        LightsWithR.Remove(torch);
        index.Remove(torch);
        UpdateLights();
    }

    /// <summary>The torch lies still now; until it goes out it stays where it is.</summary>
    public void SettleLight(ITorch torch) => index.Settle(torch);

    /// <summary>Hands the oldest torches near the view to the darkness.</summary>
    public void UpdateLights()
    {
        var near = View.View.Grown(ViewMargin);
        shownTorches.Clear();
        nearTorches.Clear();
        foreach (var torch in index.Near(near))
        {
            if (!near.Overlaps(Rect.Around(torch.Position, new(torch.maxRange))))
                continue;

            nearTorches.Add(torch);
            if (shownTorches.Count < LightMaterial.MaxTorches && LightMaterial.CanEncode(torch))
                shownTorches.Add(torch);
        }

        LightMaterial.SetTorches(shownTorches);
    }

    private void FlickerNearTorches()
    {
        foreach (var torch in nearTorches)
            torch.Flicker(Clock.Delta);
    }

    /// <summary>The nearest torch whose reach covers the dog.</summary>
    public ITorch? GetNearestFire() => GetNearestFire(PlayerFocus.Position);

    public ITorch? GetNearestFire(Vector2 pos)
    {
        ITorch? nearest = null;
        var shortest = float.MaxValue;
        foreach (var torch in index.Near(Rect.Around(pos, Vector2.Zero)))
        {
            var distance = Vector2.Distance(pos, torch.Position);
            if (distance < shortest && distance < torch.FactRange)
                (nearest, shortest) = (torch, distance);
        }

        return nearest;
    }

    /// <summary>Whether a creature at a position is near enough to a torch to shy away.</summary>
    public bool IsNearEnemyLight(Vector2 position) => IsWithin(position, static torch => torch.maxRange);

    public bool IsActiveTorchNearPlayer(Vector2 pos) => IsWithin(pos, static torch => torch.Range);

    private bool IsWithin(Vector2 position, Func<ITorch, float> reachOf)
    {
        foreach (var torch in index.Near(Rect.Around(position, Vector2.Zero)))
        {
            if (Vector2.Distance(position, torch.Position) <= reachOf(torch))
                return true;
        }

        return false;
    }
}
