/*
 * Keeps face wear on the side the head is turned to. OnFrame works out the side from the playing
 * clip's time, and when it differs from isRightPlace, SetRightFace moves the attachments between
 * the paired slots.
 */
namespace Mudpaw.Dog;

/// <summary>For a rig whose idle clip turns the head: moves the face wear to the side it looks to.</summary>
public sealed class DogAnimationSlotAutoChanger(RigVisual animation) : Component
{
    private const string NoseSlot = "NoseAtribute";
    private const float LapSeconds = 3.6f;
    private const float TurnsLeftAt = 1.3333f;
    private const float TurnsRightAt = 3;

    private bool isRightPlace;

    /// <summary>No nose wear shows while the face looks left, so it is only remembered.</summary>
    private string? noseLeft;

    public static IReadOnlyList<(string Right, string Left)> FaceSlots { get; } =
    [
        ("Glasses", "GlassesLeft"),
        ("HatTop", "HatTop2"),
        ("Mustache", "MustacheLeft"),
        (NoseSlot, "NoseAtributeLeft"),
        ("HatBack", "HatBack2"),
    ];

    public void SetRightFace(bool right)
    {
        isRightPlace = right;
        foreach (var pair in FaceSlots)
        {
            var from = animation.Slot(right ? pair.Left : pair.Right);
            var to = animation.Slot(right ? pair.Right : pair.Left);
            if (pair.Right != NoseSlot)
                to.Attachment = from.Attachment ?? to.Attachment;
            else if (right)
                to.Attachment = noseLeft ?? to.Attachment;
            else
                noseLeft = from.Attachment ?? noseLeft;

            // Emptied once its piece is moved or remembered, so that nothing shows on both sides.
            // An empty source has left the target as it was.
            from.Attachment = null;
        }
    }

    protected override void OnEnable()
    {
        OnFrame();
        isRightPlace = !animation.Flipped;
    }

    protected override void OnFrame()
    {
        if (animation.Current() is not { Time: not 0 } entry)
            return;

        // The time is first cut down to one lap: 5.4 seconds gives 1.8, which lies between the two
        // turns, so the dog looks left; 6.8 gives 3.2, so it looks right.
        var looksRight = entry.Time % LapSeconds is < TurnsLeftAt or > TurnsRightAt;
        if (looksRight != isRightPlace)
            SetRightFace(looksRight);
    }
}
