namespace Mudpaw.Presentation;

/// <summary>Crosses the sky in a slow wave. A player who keeps it in view for long enough has watched a bird.</summary>
public sealed class GameBird(RigVisual rig) : Component, IViewListener
{
    private const float SkyWidth = 60;
    private const float Margin = 1;

    /// <summary>Low enough that a bird crosses the sky below the counters at the top of the screen.</summary>
    private const float yOfsset = 4.1f;
    private const float WaveHeight = 0.5f;
    private const float RadiansPerCell = MathF.PI / 8;
    private const float SecondsToWatch = 10;
    private const float NearScale = 0.8f;
    private const float FarScale = 0.4f;
    private const int NearOrder = -15;
    private const int FarOrder = -25;

    private bool negativeMove;
    private bool cosMove;
    private bool isBird;
    private bool visible;
    private float timeOfVisible;

    public void Launch(BirdKind kind, bool rightwards, bool isNear)
    {
        negativeMove = rightwards;
        cosMove = Dice.Value < 0.5f;
        isBird = kind.IsBird;
        visible = false;
        kind.Dress(rig);
        rig.Flipped = !rightwards;
        rig.SortingLayer = SortingLayers.Scenery;
        rig.Order = isNear ? NearOrder : FarOrder;
        Object.LocalScale = new Vector2(isNear ? NearScale * kind.NearSize : FarScale);

        // It sets out beyond the camera's borders, so that it never appears out of nothing.
        Position = new Vector2(rightwards ? -2 * Margin : SkyWidth, yOfsset);
        Object.Active = true;
    }

    public void OnEnteredView() => SetVisible(true);

    public void OnLeftView() => SetVisible(false);

    protected override void OnFrame()
    {
        var phase = Position.X * RadiansPerCell;
        var x = Position.X + (negativeMove ? Clock.Delta : -Clock.Delta);
        Position = new Vector2(x, yOfsset + WaveHeight * (cosMove ? MathF.Cos(phase) : MathF.Sin(phase)));
        CountWatching();
        if (negativeMove ? x > SkyWidth + Margin : x < -2 * Margin)
            Object.Active = false;
    }

    private void SetVisible(bool inView)
    {
        visible = inView && isBird;
        timeOfVisible = 0;
    }

    private void CountWatching()
    {
        if (!visible || PlayerFocus.Position.Y <= 0)
            return;

        timeOfVisible += Clock.Delta;
        if (timeOfVisible <= SecondsToWatch)
            return;

        SetVisible(false);
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.LOOK_FOR_BIRD, 1);
    }
}
