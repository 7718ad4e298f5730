/*
 * Builds the bed where the dog recovers and runs it as a loop of clips. Arriving leads to resting,
 * and the end of each rest picks another rest or a treatment, which returns to resting. AddTo
 * creates the scene switched off; Show places it, dresses the patient and starts the loop. Hide
 * either cuts the scene off at once or plays the leaving clip, whose end switches it off.
 */
namespace Mudpaw.Dog;

/// <summary>The sickbed before the kennel, where the dog lies while it recovers.</summary>
public sealed class HealScreenController : Singleton<HealScreenController>
{
    private const string Arriving = "in";
    private const string Resting = "Idol";
    private const string Treating = "Action";
    private const string Leaving = "Out";
    private const int RestsPerTreatment = 5;

    /// <summary>From the dog's place in the kennel down to the lawn.</summary>
    private static readonly Vector2 ToGround = new(0, -0.49f);

    private readonly RigVisual patient;
    private readonly ParticleVisual smokeAnimator;
    private readonly ClipPlayer anim;

    private HealScreenController(SceneObject scene, ParticleVisual smoke)
    {
        smokeAnimator = smoke;
        var bed = scene.AddChild("Bed");
        AddProp(bed, "main/heal/cushion", Vector2.Zero, order: -1);
        var kit = AddProp(bed, "main/goods/heal_big", new Vector2(-1.15f, 0.32f), order: -2);
        patient = DogAnimation.Build(DogsController.GetDog().Definition).Skeleton;
        bed.AddChild(patient.Object).LocalPosition = new Vector2(0, 0.16f);
        var hearts = AddEmitter(bed, "main/heal/hearts");
        // AddEmitter turns this off, so it is set again here: the hearts start whenever the scene
        // is switched on, while the smoke waits for Hide.
        hearts.PlaysOnEnable = true;

        // Leaving ends with the bed at scale 0. Arriving grows it back, and the single key of
        // Resting sets it to 1, so a Show that skips Arriving still gets a full-sized bed.
        anim = scene.Add(new ClipPlayer(
            new Clip(Arriving).Scale(bed, (0, 0, Ease.OutBack), (0.35f, 1)).AtEnd(Rest),
            new Clip(Resting, 2).Scale(bed, (0, 1)).AtEnd(RestOrTreat),
            new Clip(Treating).Turn(kit, (0, 0), (0.15f, 12), (0.35f, -12), (0.55f, 8), (0.8f, 0))
                .Event(0.35f, () => hearts.Burst(5)).AtEnd(Rest),
            new Clip(Leaving).Scale(bed, (0, 1), (0.2f, 0)).AtEnd(() => scene.Active = false)));
    }

    /// <summary>Adds a scene that is switched off.</summary>
    public static HealScreenController AddTo(SceneObject parent)
    {
        // The smoke hangs on this outer object, beside the scene, so it can go on after the
        // leaving clip has switched the scene off.
        var place = parent.AddChild("Sickbed");
        var scene = place.AddChild(new SceneObject("HealScene") { Active = false });
        return scene.Add(new HealScreenController(scene, AddEmitter(place, "main/heal/smoke")));
    }

    /// <param name="force">It pops up in plain sight, instead of being there when the light opens.</param>
    public void Show(bool force)
    {
        // A bed that is already up keeps its running clip. One that is leaving must pass, or the
        // end of that clip would switch it off.
        if (Object.Active && !anim.IsPlayingClip(Leaving))
            return;

        Object.Parent!.Position = LevelController.currentLevelData.positionInKennel + ToGround;
        Object.Active = true;
        DogOutfit.Dress(patient, WearController.Instance.GetUsedWears());
        patient.Play(nameof(DogAnimations.SleepIdle), loop: true);
        anim.PlayForwards(force ? Arriving : Resting);
    }

    public void Hide(bool force)
    {
        // A scene that is already off ends here too, so no sound or smoke comes from an empty
        // place.
        if (force || !Object.Active)
        {
            Object.Active = false;
            return;
        }

        SoundsController.instance.PlaySound(AudioTypes.CURE);
        anim.PlayForwards(Leaving);
        smokeAnimator.Play();
    }

    private static SceneObject AddProp(SceneObject bed, string spriteId, Vector2 position, int order) => bed
        .AddChild(spriteId, position)
        .Add(new SpriteVisual(Assets.Sprite(spriteId)) { SortingLayer = SortingLayers.Player, Order = order })
        .Object;

    /// <summary>
    /// The offset undoes the drop that Show applies: the place lies 0.49 below the kennel position,
    /// and the emitter 0.49 above the place.
    /// </summary>
    private static ParticleVisual AddEmitter(SceneObject parent, string styleId) => parent
        .AddChild(styleId, -ToGround)
        .Add(new ParticleVisual(Assets.Data<ParticleStyle>(styleId))
        {
            SortingLayer = SortingLayers.Effects,
            PlaysOnEnable = false,
        });

    private void Rest() => anim.PlayForwards(Resting);

    /// <summary>
    /// Only a roll of 0 brings a treatment. As a treatment ends in Rest, two never follow each
    /// other directly.
    /// </summary>
    private void RestOrTreat() => anim.PlayForwards(Dice.Range(0, RestsPerTreatment) == 0 ? Treating : Resting);
}
