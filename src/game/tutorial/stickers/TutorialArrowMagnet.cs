namespace Mudpaw.Tutorial;

/// <summary>A place in the world that arrows of its kind lead to. One of each kind is expected in a scene.</summary>
/// <param name="offsetX">How far right of the place, in cells, the arrow stands.</param>
public sealed class TutorialArrowMagnet(TutorialArrowMagnetTypes type, float offsetX = 0) : Component
{
    private static readonly Dictionary<TutorialArrowMagnetTypes, TutorialArrowMagnet> dict = [];

    public TutorialArrowMagnetTypes Type => type;

    public float OffsetX => offsetX;

    public static TutorialArrowMagnet? Of(TutorialArrowMagnetTypes type) => dict.GetValueOrDefault(type).OrNull();

    protected override void OnWake() => dict[type] = this;

    protected override void OnDestroy()
    {
        if (dict.GetValueOrDefault(type) == this)
            dict.Remove(type);
    }
}
