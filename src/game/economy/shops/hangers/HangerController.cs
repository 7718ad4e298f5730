/*
 * Dress turns a bare rail entry into a hanger and subscribes it to the shop's direction event;
 * Init then hangs a piece of wear on it, and can do so again when the entry is reused. Two things
 * run side by side from there: direction changes pick a swing or settle clip, and each frame
 * measures the distance to the rail's centre mark for the fade and the tick.
 */
namespace Mudpaw.Economy;

/// <summary>A hanger on the rail: it swings as the rail moves, fades away from the middle and ticks past it.</summary>
public sealed class HangerController(WearShopController controller) : ElementComponent
{
    private const string AnimLeft = "SwingLeft";
    private const string AnimRight = "SwingRight";
    private const string AnimLeftOut = "SettleFromLeft";
    private const string AnimRightOut = "SettleFromRight";
    private const float maxDistance = 50;
    private const float FarAlpha = 0.5f;
    private const float Sway = 9;

    private Image icon = null!;
    private ClipPlayer skeleton = null!;
    private ElementGroup group = null!;
    private Element hangerContent = null!;
    private float lastPos;
    /// <summary>
    /// Remembered because a stop alone does not tell which side the hanger has to settle from.
    /// </summary>
    private HangerDirection lastDirection;

    public enum HangerDirection
    {
        None,
        Left,
        Right,
    }

    public WearBehaviour? WearBehaviour { get; private set; }

    public static void Dress(Element entry, WearShopController controller)
    {
        var hanger = entry.Add(new HangerController(controller));
        hanger.group = entry.Add(new ElementGroup());
        // The pivot at the top makes the content turn about its hook and not about its middle.
        var content = entry.AddElement("Content").Sized(240, 380).At(Anchor.Top, 0, 0).Pivoted(Anchor.Top);
        content.AddImage("Hook", "main/shops/hanger").Sized(240, 150).At(Anchor.Top, 0, 0);
        hanger.icon = content.AddIcon("Icon", sprite: null, 170).At(Anchor.Top, 0, -118);
        hanger.hangerContent = content;
        content.Add(new HangerSwayer());
        HangerGhost.Fit(entry.AddElement("Base").Sized(20).At(Anchor.Top, 0, 0));
        entry.Add(new Button(hanger.Tap));
        hanger.skeleton = entry.Add(new ClipPlayer(
            Swing(AnimLeft, content, Sway),
            Swing(AnimRight, content, -Sway),
            Settle(AnimLeftOut, content, Sway),
            Settle(AnimRightOut, content, -Sway)));
        // Subscribed here, once for each entry, and not in Init, which runs again for every reuse
        // and would add the handler twice.
        controller.OnChangeScrollDirection += hanger.ControllerOnOnChangeScrollDirection;
    }

    public void Init(WearBehaviour wear)
    {
        WearBehaviour = wear;
        icon.Sprite = wear.GetIcon();
    }

    public void Tap() => controller.OnTap(this);

    public void ControllerOnOnChangeScrollDirection(HangerDirection direction)
    {
        // The hanger lags behind the rail: moving right plays SwingLeft up to an angle of 9, and
        // the stop after it plays SettleFromLeft, which starts from the same 9, so there is no
        // jump.
        switch (direction)
        {
            case HangerDirection.Right:
                skeleton.PlayForwards(AnimLeft);
                break;
            case HangerDirection.Left:
                skeleton.PlayForwards(AnimRight);
                break;
            case HangerDirection.None when lastDirection == HangerDirection.Left:
                skeleton.PlayForwards(AnimRightOut);
                break;
            case HangerDirection.None when lastDirection == HangerDirection.Right:
                skeleton.PlayForwards(AnimLeftOut);
                break;
            case HangerDirection.None:
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(direction));
        }

        lastDirection = direction;
    }

    /// <summary>Half seen away from the middle, fully in it.</summary>
    public static float AlphaAt(float distance) =>
        MathF.Abs(distance) > maxDistance ? FarAlpha : 1 - (1 - FarAlpha) * MathF.Abs(distance) / maxDistance;

    protected override void OnEnable()
    {
        // A reused hanger may come back on the other side of the middle; starting from its present
        // place avoids a false tick.
        lastPos = Distance();
        hangerContent.Active = true;
    }

    protected override void OnDisable() => hangerContent.Active = false;

    protected override void OnFrame()
    {
        var d = Distance();
        // At a distance of 25 the alpha is 1 - 0.5 * 25 / 50 = 0.75, and at 50 it meets the far
        // value of 0.5 without a step.
        group.Alpha = AlphaAt(d);
        // Zero itself makes no sound, so passing through -3, 0 and 4 ticks once, at 4.
        if (MathF.Sign(d) != MathF.Sign(lastPos) && d != 0)
            SoundsController.instance.PlaySound(AudioTypes.CUSTOMIZATION_SCROLL);

        lastPos = d;
    }

    private float Distance()
    {
        var centre = controller.CentreMark.ScreenArea?.Center.X ?? 0;
        var here = Element.ScreenArea?.Center.X ?? 0;
        // Screen units become canvas units, so the fade's range does not depend on the resolution.
        // On a canvas twice as high as the screen, 20 becomes 40. It is positive while the hanger
        // is left of the middle.
        return (centre - here) * Canvas.Height / Screen.Height;
    }

    private static Clip Swing(string name, Element content, float angle) =>
        new Clip(name).Turn(content, (0, 0, Ease.OutSine), (0.25f, angle));

    private static Clip Settle(string name, Element content, float angle) =>
        new Clip(name).Turn(content, (0, angle, Ease.OutElastic), (0.8f, 0));
}
