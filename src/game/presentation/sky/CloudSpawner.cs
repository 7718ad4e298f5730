/*
 * Creates a fixed set of clouds at the start and reuses them for as long as it runs. Each frame
 * moves every cloud by its kind's speed, and one that passes the left limit is placed again at the
 * right. Both the first spread and each return go through Place.
 */
namespace Mudpaw.Presentation;

/// <summary>Spreads clouds over the parallax layers below its object, and keeps them drifting.</summary>
public sealed class CloudSpawner(CloudSettings settings) : Component
{
    private readonly List<(SpriteVisual Visual, CloudSettings.Kind Kind)> clouds = [];

    protected override void OnStart()
    {
        Spread(settings.Front);
        Spread(settings.Back);
    }

    protected override void OnFrame()
    {
        foreach (var (cloud, kind) in clouds)
        {
            cloud.Object.LocalPosition += new Vector2(kind.Speed * Clock.Delta, 0);
            // The drift is local but this limit is in world units, so movement of the parallax
            // layer counts too.
            if (cloud.Position.X < settings.minValue)
                Place(cloud, kind, settings.maxValue, settings.xStepRandomOffset);
        }
    }

    private void Spread(CloudSettings.Kind kind)
    {
        // With a maxValue of 60 and 6 clouds the step is 10: they start around 0, 10 and so on to
        // 50, each up to 5 to either side.
        var step = settings.maxValue / settings.cloudNormalCount;
        for (var i = 0; i < settings.cloudNormalCount; i++)
        {
            var depth = Dice.Pick(kind.Depths);
            var layer = Object.FindChild(depth.Backdrop)
                ?? throw new InvalidDataException($"There is no backdrop \"{depth.Backdrop}\" for the clouds.");
            var cloud = layer.AddChild("Cloud").Add(new SpriteVisual
            {
                SortingLayer = SortingLayers.Scenery,
                Order = depth.Order,
                Color = settings.whiteColor.WithAlpha(depth.Alpha),
            });
            Place(cloud, kind, step * i, step / 2);
            clouds.Add((cloud, kind));
        }
    }

    /// <summary>
    /// Rolls a new height and sprite, while the layer, order and alpha stay as Spread chose them.
    /// </summary>
    private void Place(SpriteVisual cloud, CloudSettings.Kind kind, float x, float scatter)
    {
        cloud.Position = new Vector2(x + Dice.Range(-scatter, scatter), settings.Height.Roll());
        cloud.Sprite = Dice.Pick(kind.Sprites);
    }
}
