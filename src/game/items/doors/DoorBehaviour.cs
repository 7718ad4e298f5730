/*
 * Holds one door's open or closed state, moves its halves and writes its row. DoorTrigger calls
 * OpenDoor when the dog enters the zone, and DoorsController calls it for a row saved as open.
 * Both ways end in the same pose, but only the first plays, slides and saves.
 */
namespace Mudpaw.Items;

/// <summary>A coloured door across a passage. It opens, for good, to a dog that has found its key.</summary>
public sealed class DoorBehaviour(DoorDefinition definition, DBDataDoor data) : Component, IGuidObject
{
    private const float UpperOpenY = 0.455f;
    private const float LowerOpenY = -0.527f;
    private const float UnlockSeconds = 0.2f;
    private const float SlideSeconds = 0.3f;

    private bool closed = true;

    public DoorDefinition Definition => definition;

    public Guid ItemGUID => Guid.Parse(definition.guid);

    public string ItemGUIDString => definition.guid;

    public required SceneObject UpperHalf { get; init; }

    public required SceneObject LowerHalf { get; init; }

    public required SpriteVisual _closeCrystal { get; init; }

    public required Collider Barrier { get; init; }

    public required SoundSource OpeningSound { get; init; }

    public bool IsClose() => closed;

    /// <param name="isLoad">It was open already, so it takes its open pose at once and in silence.</param>
    public void OpenDoor(bool isLoad)
    {
        // An open door ignores further calls, so sound and save happen once. The key is checked on
        // loading too.
        if (!closed || !DoorsController.CheckKey(definition))
            return;

        // Must change before Save, which compares it with the row. The barrier goes at once,
        // without waiting for the slide.
        closed = false;
        Barrier.Enabled = false;
        if (isLoad)
        {
            StartFlashAnimate();
            return;
        }

        OpeningSound.Play();
        StartAnimate();
        Save();
    }

    public void Save()
    {
        // A row already stored with this state is skipped; a new one is written even for a closed
        // door.
        if (data.OID != DBDataAbstract.NotStored && data.IsClosed == closed)
            return;

        (data.PositionX, data.PositionY) = (Maths.RoundToInt(Position.X), Maths.RoundToInt(Position.Y));
        (data.Guid, data.IsClosed) = (definition.guid, closed);
        DBController.Instance.AddObject(data);
    }

    private void StartAnimate()
    {
        Tween.On(Object).Fade(_closeCrystal, 0, UnlockSeconds);
        // The halves wait for the crystal to fade, so opening takes 0.2 + 0.3 = 0.5 s.
        Tween.On(UpperHalf).Delay(UnlockSeconds).MoveY(UpperOpenY, SlideSeconds);
        Tween.On(LowerHalf).Delay(UnlockSeconds).MoveY(LowerOpenY, SlideSeconds);
    }

    private void StartFlashAnimate()
    {
        _closeCrystal.Alpha = 0;
        UpperHalf.LocalPosition = new Vector2(0, UpperOpenY);
        LowerHalf.LocalPosition = new Vector2(0, LowerOpenY);
    }
}
