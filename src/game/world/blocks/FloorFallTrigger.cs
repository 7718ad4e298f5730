namespace Mudpaw.World;

/// <summary>Breaks a failing floor when something heavy comes down on it.</summary>
public sealed class FloorFallTrigger(FilledBlockController block) : Component, IContactListener
{
    public void OnContactBegin(Contact contact)
    {
        var visitor = contact.Other.Body?.Object ?? contact.Other.Object;
        var offset = visitor.Position - block.Position;
        var comesFromAbove = offset.Y > MathF.Abs(offset.X);
        if (comesFromAbove && visitor.Find<IFloorFaller>()?.CanFloorFall() == true)
            block.FloorDestroy();
    }
}
