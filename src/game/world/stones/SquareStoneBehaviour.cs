namespace Mudpaw.World;

/// <summary>A stone that stays in its cell and can only be blown away.</summary>
public sealed class SquareStoneBehaviour(SpriteVisual picture) : BreakableComponent
{
    public SpriteVisual Sprite => picture;

    public DBDataStone data { get; set; } = null!;

    /// <summary>Part of the level's design, which ordinary blasts spare.</summary>
    public bool isAdmin { get; set; }

    /// <summary>No blast removes it until it <see cref="IsPrepareForExplode"/>.</summary>
    public bool IsFullUndigableAdmin { get; set; }

    public bool IsPrepareForExplode { get; set; }

    public void Save()
    {
        data.Sprite = picture.Sprite?.Name ?? "";
        data.Circle = false;
        data.PositionX = Position.X;
        data.PositionY = -Position.Y;
        data.IsAdmin = isAdmin;
        data.IsFullUndigableAdmin = IsFullUndigableAdmin;
        DBController.Instance.AddObject(data);
    }

    public override void Break()
    {
        DBController.Instance.AddToDeletableList(data);
        Object.Destroy();
    }

    protected override void OnStart()
    {
        // The bottom wall is drawn there instead.
        if (Position.Y <= -LevelController.currentLevelData.DownStonesHeight)
            picture.Object.Active = false;
    }

    protected override void OnDestroy() => StonesController.Existing?.RemoveSquareStone(this);
}
