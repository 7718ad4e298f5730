/*
 * Builds and animates the button that hangs over a placed good. ReturnButtonTrigger reaches Show
 * and Hide through the good as the dog comes and goes, and a press looks upwards for the good and
 * asks it to return to the bag. The good may refuse, and then the button stays.
 */
namespace Mudpaw.Items;

/// <summary>The button over a placed good that takes it back.</summary>
public sealed class ReturnToBagButtonBehaviour : Component
{
    private const string ShowName = "ShowBeaconAnim";
    private const string HideName = "HideBeaconAnim";
    private const float Seconds = 0.22f;
    private const float ButtonWidth = 96;

    /// <summary>Clear of the bar that shows over a dozing dog.</summary>
    private static readonly Vector2 OverTheDog = new(0, 1.3f);

    private ClipPlayer buttonAnim => Object.Get<ClipPlayer>();

    public static ReturnToBagButtonBehaviour AddTo(SceneObject good)
    {
        var canvas = Canvas.InWorld("ReturnButton");
        canvas.SortingLayer = SortingLayers.UI;
        good.AddChild(canvas.Element).LocalPosition = OverTheDog;

        var behaviour = canvas.Element.Add(new ReturnToBagButtonBehaviour());
        // The clips switch and scale this holder and not the canvas, so the player on the canvas
        // stays active while the button is hidden.
        var holder = canvas.AddElement("Holder").Hidden();
        holder.AddRoundButton("TakeBack", "common/icons/bag", ButtonTone.Blue, behaviour.ReturnToBag, ButtonWidth);
        canvas.Element.Add(new ClipPlayer(
            new Clip(ShowName).Active(holder, (0, true)).Scale(holder, (0, 0, Ease.OutBack), (Seconds, 1)),
            new Clip(HideName)
                .Active(holder, (0, true), (Seconds, false))
                .Scale(holder, (0, 1, Ease.InQuad), (Seconds, 0))));
        return behaviour;
    }

    public void Show() => buttonAnim.PlayForwards(ShowName);

    public void Hide() => buttonAnim.PlayForwards(HideName);

    public void ReturnToBag() => Object.FindAbove<IReturableToBag>()?.ReturnToBag();
}
