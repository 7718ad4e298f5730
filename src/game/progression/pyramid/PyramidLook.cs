namespace Mudpaw.Progression;

/// <summary>A piece of the pyramid or of an altar: its picture and place in cells, y up, and where a cover slides to.</summary>
public sealed record QuestPiece(Sprite sprite, float x, float y, float? endX = null, float? endY = null)
{
    public Vector2 Place => new(x, y);

    public Vector2 End => new(endX ?? x, endY ?? y);
}
