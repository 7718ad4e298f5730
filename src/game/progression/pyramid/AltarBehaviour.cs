/*
 * Draws an altar from its closed flag and passes its index to the pyramid's controller once it
 * opens. UpdateSprite puts the pieces straight into their state, while SpawnObjects records the
 * piece and plays the opening. The end of the arm's swing starts MoveArm, which waits and then has
 * the controller show the restored piece.
 */
namespace Mudpaw.Progression;

/// <summary>
/// An altar underground. Opened like a chest, it lights up, swings its arm and restores its piece of the pyramid.
/// </summary>
public sealed class AltarBehaviour(ChestDefinition definition) : ChestBehaviour(definition), IFloorFaller
{
    private const float ArmAngle = -80;
    private const float ArmSeconds = 0.7f;
    private const float MidScale = 1.2f;
    private const float MidSeconds = 0.3f;
    private const int MidPasses = 4;
    private const float ArmToPyramid = 1;
    private static readonly Vector2 VaseSqueeze = new(0.7f, 0.5f);
    private const float VaseSeconds = 0.2f;

    public required SceneObject _altarBack { get; init; }

    public required SceneObject _altarLight { get; init; }

    public required SceneObject _altarMid { get; init; }

    public required SceneObject _vaseLightL { get; init; }

    public required SceneObject _vaseLightR { get; init; }

    public required SceneObject _arm { get; init; }

    public required SceneObject Trigger { get; init; }

    public bool CanFloorFall() => true;

    protected override void OnStartOpen() => EngineLog.Warning("START OPEN Altar");

    protected override void UpdateSprite() => UpdateAltar(isAnimate: false);

    /// <summary>The altar has just opened: its piece is recorded with it, and shown a moment later.</summary>
    protected override void SpawnObjects()
    {
        // Recording comes before the animation, as a save made during the swing and the wait must
        // already hold the piece. MoveArm records the same index again later, which adds no second
        // id.
        PyramidController.Existing?.RecordPart(index);
        UpdateAltar(isAnimate: true);
    }

    private void UpdateAltar(bool isAnimate)
    {
        Trigger.Active = closed;
        _altarBack.Active = closed;
        _altarLight.Active = !closed;
        foreach (var vase in new[] { _vaseLightL, _vaseLightR })
        {
            // An earlier squeeze is stopped and the scale reset first, so that repeated updates
            // don't stack tweens or start from a half-squeezed vase.
            Tween.KillAll(vase);
            vase.Active = !closed;
            vase.LocalScale = Vector2.One;
            if (!closed)
                Tween.On(vase).Scale(VaseSqueeze, VaseSeconds).Yoyo();
        }

        if (closed)
            return;

        // Without animation the arm goes straight to its final angle, and the pyramid is not
        // visited.
        if (!isAnimate)
        {
            _arm.LocalRotation = ArmAngle;
            return;
        }

        _arm.LocalRotation = 0;
        // The tweens are unscaled, so they run on even while the game's time is stopped.
        Tween.On(_arm).Unscaled().Turn(ArmAngle, ArmSeconds, Ease.InOutBounce).OnDone(() => Run(MoveArm()));
        Tween.On(_altarMid).Unscaled().Scale(MidScale, MidSeconds).Yoyo(MidPasses);
    }

    private IEnumerator<Wait> MoveArm()
    {
        yield return Wait.RealSeconds(ArmToPyramid);
        PyramidController.Existing?.MoveArm(index);
    }
}
