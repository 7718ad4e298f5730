namespace Mudpaw.Items;

/// <summary>Builds a closed door, dormant.</summary>
internal static class DoorView
{
    /// <summary>From the seam to the stripe on each half.</summary>
    private const float StripeDistance = 0.3f;

    private static readonly Vector2 BarrierSize = new(0.66f, 1);

    /// <summary>Wide enough for the door to be on its way before the dog is through.</summary>
    private static readonly Vector2 ZoneSize = new(1.6f, 0.6f);

    public static DoorBehaviour Build(DoorDefinition definition, DBDataDoor row, Vector2 position)
    {
        var root = new SceneObject("Door") { LocalPosition = position, Layer = Layers.Map };
        var door = root.Add(new DoorBehaviour(definition, row)
        {
            UpperHalf = AddHalf("locations_common/doors/upper", StripeDistance),
            LowerHalf = AddHalf("locations_common/doors/lower", -StripeDistance),
            _closeCrystal = AddPart(root, definition.crystal, 0, order: 2),
            Barrier = root.Add(new BoxCollider { Size = BarrierSize }),
            OpeningSound = root.AddSound(clip: SoundClip.Get("audio/world/DoorOpen")),
        });
        root.AddDogZone(ZoneSize).Add(new DoorTrigger(door));
        return door;

        SceneObject AddHalf(string spriteId, float stripeY)
        {
            var half = AddPart(root, Assets.Sprite(spriteId), 0, order: 0).Object;
            AddPart(half, Assets.Sprite("locations_common/doors/stripe"), stripeY, order: 1).Color = definition.color;
            return half;
        }
    }

    /// <summary>Behind the stones, into which the halves slide.</summary>
    private static SpriteVisual AddPart(SceneObject parent, Sprite sprite, float y, int order)
    {
        var part = parent.AddPicture(sprite, new Vector2(0, y), SortingLayers.Map);
        part.Order = GroundOrder.Wall + order;
        return part;
    }
}
